/*
 * Polls the player's level in Update and rewrites the label only when it differs from the level
 * shown; enabling rewrites it regardless.
 */
using Kelda.Engine.UI;
using Kelda.Game.Player;

namespace Kelda.Game.Screens;

/// <summary>Keeps a label on the player's level.</summary>
public sealed class LevelDisplay : Component
{
    int shownLevel;

    public required Label textLevel { get; init; }

    protected override void OnEnable() => ShowLevel();

    protected override void Update()
    {
        if (UserLevel.Level != shownLevel)
            ShowLevel();
    }

    void ShowLevel()
    {
        shownLevel = UserLevel.Level;
        textLevel.Text = $"Level {shownLevel}";
    }
}
