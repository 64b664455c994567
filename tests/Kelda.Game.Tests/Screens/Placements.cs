using System.Text.RegularExpressions;
using Olvex_Library.NET;

namespace Kelda.Game.Tests.Screens;

/// <summary>The interstitial placements that the game asks the ad manager for, whether or not an ad shows.</summary>
sealed partial class Placements : IDisposable
{
    readonly List<string> heard = [];

    public Placements() => Olvex_Event.Common.FA_UpdateStatus += Hear;

    public IReadOnlyList<string> All => heard;

    public void Dispose() => Olvex_Event.Common.FA_UpdateStatus -= Hear;

    // Every request reports its placement first: "Call {pos} => ..." when it is shown, "Show {pos} failed..." when not.
    void Hear(string status)
    {
        if (Request().Match(status) is { Success: true } match && match.Groups[1].Value != AdsManager.BreakAdsPos)
            heard.Add(match.Groups[1].Value);
    }

    [GeneratedRegex(@"^(?:Call|Show) (\S+) ")]
    private static partial Regex Request();
}
