namespace Kelda.Services.Ads;

/// <summary>The kinds of ad that the SDK serves.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    MediumRectangle,
    Immersive,
}
