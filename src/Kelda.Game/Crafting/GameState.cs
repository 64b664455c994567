namespace Kelda.Game.Crafting;

/// <summary>Whether a level is being played.</summary>
public static class GameState
{
    public static State State { get; set; } = State.NO_ACTION;
}
