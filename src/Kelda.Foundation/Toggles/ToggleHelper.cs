using Kelda.Engine.UI;

namespace _0.SeftoLib.Scripts.Common;

/// <summary>The base of a component that acts when a toggle is switched.</summary>
public abstract class ToggleHelper : Component
{
    public required Toggle toggle { get; init; }
    public SceneObject? graphicObject { get; init; }

    public Toggle Toggle => toggle;

    public abstract void IsOnItem();

    protected abstract void IsOffItem();

    protected override void Wake() => toggle.Changed += OnSwitched;

    void OnSwitched(bool on)
    {
        if (on)
            IsOnItem();
        else
            IsOffItem();
    }
}
