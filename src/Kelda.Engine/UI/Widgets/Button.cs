namespace Kelda.Engine.UI;

/// <summary>Raises an event when it is clicked.</summary>
public sealed class Button : Control
{
    /// <summary>Listeners added while the game runs; they are called after <see cref="OnClick"/>.</summary>
    public event Action? Clicked;

    /// <summary>What the scene wired to the button; <see cref="ClearListeners"/> leaves it in place.</summary>
    public Action? OnClick { get; set; }

    public void ClearListeners() => Clicked = null;

    protected override void Act()
    {
        OnClick?.Invoke();
        Clicked?.Invoke();
    }
}
