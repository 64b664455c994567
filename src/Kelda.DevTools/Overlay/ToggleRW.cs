using Kelda.Engine.UI;
using Olvex_Library.NET;

namespace Olvex_Library.DEBUG;

/// <summary>Has the ad manager skip rewarded ads while its toggle is off.</summary>
public sealed class ToggleRW : Component
{
    public required Toggle t { get; init; }

    protected override void Wake() => t.Changed += isOn => AdsManager.ignoreReward = !isOn;
}
