/*
 * Builds the fault report for TarrowCore2 from its configuration and AdsManager.Config. Unit IDs
 * are checked first; then the native and the SDK interstitial groups each report their own faults
 * and add their placements to one served list. The placement and break-ad checks read that list,
 * so they come last.
 */
using Olvex_Library.Common;

namespace Olvex_Library.NET;

/// <summary>What is wrong with the combined core's configuration, in that core's words.</summary>
static class CombinedCoreReport
{
    public static string Of(TarrowCore2.Configs configs)
    {
        var report = new CoreConfigReport(AdsManager.Config);
        report.CheckUnitIds(configs);
        // With interstitials off, the group and placement checks are skipped and only missing unit
        // IDs are reported.
        if (!AdsManager.Config.interstitial.isEnable)
            return report.ToString();

        foreach (var (index, group) in configs.Fsna_Infos.Index())
        {
            report.AddIf(!Master.IsValidStringArray(group.ids), $"❌ group: {group.groupName} error IDs");
            report.AddIf(group.pos.Length == 0, $"❌ fsna_infos[{index}] không có pos nào.");
            report.AddIf(!group.reloadAfterShow, $"⚠️ fsna_infos[{index}] đang tắt reloadAfterShow.");
            // Without this, placements served only by native groups would be reported as unmapped.
            report.Serve(group.pos);
        }

        report.CheckSdkGroups(configs.InterstitialInfos,
            noId: "❌ interstitialInfos[{0}] thiếu ID.",
            noPlacement: "❌ interstitialInfos[{0}] không có pos nào.");
        report.CheckPlacements(
            notServed: "❌ Pos `{0}` trong AdsConfig không được map trong bất kỳ fsna/interstitialInfos nào.",
            notConfigured: "⚠️ Pos `{0}` có trong group nhưng không tồn tại trong AdsConfig.Interstitial.PosInfos.");
        report.CheckBreakAd(
            notServed: "❌ BreakAd.IsUse = true nhưng không có pos `olvex_break_ads` trong bất kỳ fsna/interstitialInfos nào.");
        return report.ToString();
    }
}
