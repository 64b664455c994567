using Kelda.Engine.UI;

namespace Kelda.DevTools.Overlay;

/// <summary>Keeps the ads that share the screen off its rectangle while it is enabled. They stay open and come back.</summary>
public sealed class AdFreeArea : Widget
{
    protected override void LateUpdate() => GameLoop.Current.SystemLayer.KeptClear = RectTransform.ScreenRect;

    protected override void OnDisable() => GameLoop.Current.SystemLayer.KeptClear = null;
}
