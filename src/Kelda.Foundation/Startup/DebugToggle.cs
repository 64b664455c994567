namespace Olvex_Library.Common;

/// <summary>Removes its object unless the start-up flags keep debug objects.</summary>
public sealed class DebugToggle : Component
{
    protected override void Wake()
    {
        if (!Olvex_SETUP.Ins.IsHack)
            SceneObject.Destroy();
    }
}
