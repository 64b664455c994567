namespace Olvex_Library.NET;

/// <summary>What a group of native ads is shown as.</summary>
public enum AdType
{
    Interstitial,
    Rewarded,
    Overlay,
}
