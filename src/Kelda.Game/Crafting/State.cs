/*
 * Tells Gameplay whether a pause may count as leaving a level.
 */
namespace Kelda.Game.Crafting;

public enum State
{
    RUNNING,
    NO_ACTION,
}
