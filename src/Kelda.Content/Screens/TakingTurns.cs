using Kelda.Engine.UI;

namespace Kelda.Content.Screens;

/// <summary>Gives the label on its object the next of some lines each time it appears.</summary>
public sealed class TakingTurns(params string[] lines) : Component
{
    int shown;

    protected override void OnEnable() => Get<Label>()!.Text = lines[shown++ % lines.Length];
}
