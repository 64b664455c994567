namespace Kelda.Content.Screens;

/// <summary>Does something each time its object appears.</summary>
sealed class WhenShown(Action action) : Component
{
    protected override void OnEnable() => action();
}
