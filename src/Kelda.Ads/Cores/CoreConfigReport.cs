/*
 * Gathers findings as text lines while a core's report method calls the checks in turn.
 * CheckSdkGroups and Serve fill the served list, and CheckPlacements and CheckBreakAd compare it
 * with the ads configuration, so the filling calls must come first. ToString returns the lines, or
 * empty text when nothing was found.
 */
using System.Text;

namespace Olvex_Library.NET;

/// <summary>
/// Collects what is wrong between a core's configuration and the ads configuration, one line for each finding.
/// The cores word some findings differently, so those lines are passed in as formats.
/// </summary>
public sealed class CoreConfigReport(StructAdsConfig ads)
{
    /// <summary>
    /// All three limits are in seconds; a break of exactly 40 is still reported, while notices of 2
    /// and 5 are accepted.
    /// </summary>
    const int TooShortBreak = 40;
    const int ShortestNotice = 2;
    const int LongestNotice = 5;

    readonly StringBuilder lines = new();
    /// <summary>
    /// Holds each placement once, so one shared by several groups yields a single finding.
    /// </summary>
    readonly List<string> served = [];

    public void Add(string line) => lines.Append(line).Append('\n');

    public void AddIf(bool found, string line)
    {
        if (found)
            Add(line);
    }

    /// <summary>Notes placements that some group serves, for the checks that follow.</summary>
    public void Serve(IEnumerable<string> placements) => served.AddRange([.. placements.Except(served)]);

    /// <summary>
    /// Only enabled formats need an ID; interstitial IDs belong to groups and are checked in
    /// CheckSdkGroups.
    /// </summary>
    public void CheckUnitIds(SdkCoreConfigs units)
    {
        AddIf(ads.openApp.isEnable && units.Admob_IdAO == "", "❌ AppOpen bật nhưng thiếu admob_idAO.");
        AddIf(ads.rewarded.isEnable && units.Admob_IdRW == "", "❌ Rewarded bật nhưng thiếu admob_idRW.");
        AddIf(ads.banner.isEnable && units.Admob_IdBN == "", "❌ Banner bật nhưng thiếu admob_idBN.");
        AddIf(ads.mrec.isEnable && units.Admob_IdMREC == "", "❌ MREC bật nhưng thiếu admob_idMREC.");
    }

    /// <summary>The formats take the group's index.</summary>
    public void CheckSdkGroups(InterstitialInfo[] groups, string noId, string noPlacement)
    {
        foreach (var (index, group) in groups.Index())
        {
            AddIf(group.Id == "", string.Format(noId, index));
            AddIf(group.Pos.Length == 0, string.Format(noPlacement, index));
            AddIf(!group.ReloadAfterShow, $"⚠️ interstitialInfos[{index}] đang tắt reloadAfterShow.");
            Serve(group.Pos);
        }
    }

    /// <summary>The formats take the placement.</summary>
    public void CheckPlacements(string notServed, string notConfigured)
    {
        // Entries with isShow false count as configured too. With [a, b] configured and [b, c]
        // served, a is reported as not served and c as not configured.
        var configured = Array.ConvertAll(ads.interstitial.posInfos, entry => entry.pos);
        foreach (var pos in configured)
            AddIf(!served.Contains(pos), string.Format(notServed, pos));
        // The break-ad placement may be served without being listed; CheckBreakAd looks after it.
        foreach (var pos in served)
            AddIf(!configured.Contains(pos) && pos != AdsManager.BreakAdsPos, string.Format(notConfigured, pos));
    }

    public void CheckBreakAd(string notServed)
    {
        if (ads.interstitial.breakAd is not { isUse: true, breakTime: var breakTime, notiTimeBeforeBreakAd: var notice })
            return;

        AddIf(!served.Contains(AdsManager.BreakAdsPos), notServed);
        // Stops here so that an unset value gives one finding: breakTime 0 with notice 3 would
        // otherwise also be reported as too short and as not longer than its notice.
        var unusable = breakTime < 1 || notice < 0;
        AddIf(unusable, "❌ BreakAd bật nhưng breakTime hoặc notiTime chưa được cấu hình hợp lệ.");
        if (unusable)
            return;

        AddIf(breakTime <= TooShortBreak, $"❌ breakTime = {breakTime}s quá thấp. Nên > 40s.");
        AddIf(notice is < ShortestNotice or > LongestNotice,
            $"⚠️ notiTimeBeforeBreakAd = {notice}s nên nằm trong khoảng 2–5s.");
        // breakTime 4 with notice 5 passes the notice range but fails here, as well as being too
        // short.
        AddIf(notice >= breakTime, $"❌ notiTime ({notice}s) phải < breakTime ({breakTime}s).");
    }

    public override string ToString() => lines.ToString();
}
