/*
 * Names the screen edge that ScreenHinge turns about; Left, being zero, is its default.
 */
namespace Kelda.Game.Cases;

public enum HingeSide
{
    Left,
    Right,
    Top,
    Bottom,
}
