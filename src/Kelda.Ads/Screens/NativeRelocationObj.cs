namespace Kelda.Ads.Screens;

/// <summary>Marks a place that a native ad could take.</summary>
public sealed class NativeRelocationObj : Component;
