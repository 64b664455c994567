namespace Kelda.Ads.Screens;

/// <summary>A marker for scenes; it does nothing.</summary>
public sealed class NativeFullUI : Component;
