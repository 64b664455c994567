using Kelda.Engine.UI;
using Olvex_Library.NET;

namespace Olvex_Library.DEBUG;

/// <summary>Has the ad manager skip interstitials while its toggle is off.</summary>
public sealed class ToggleFA : Component
{
    public required Toggle t { get; init; }

    protected override void Wake() => t.Changed += isOn => AdsManager.ignoreInterstitial = !isOn;
}
