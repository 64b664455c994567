/*
 * Tells the left one of two page positions from the right.
 */
namespace _0.SeftoLib.Splash;

public enum PagePosition
{
    Left,
    Right,
}
