/*
 * Checks an ads configuration and returns the findings as one text. The check methods append to
 * one shared CoreConfigReport in turn, first the general and per-format findings and then those on
 * the cores, and the native units' findings are joined on at the end. The signs in the lines carry
 * meaning: the finished text is searched for the error and warning signs to choose its opening or
 * closing line, so a new check has to use one of them to count.
 */
using Olvex_Library.NET;

namespace Olvex_Library.DEBUG;

/// <summary>The sanity report: the ads configuration's own faults, then what the running core and the native units find.</summary>
public static class AdsConfigReport
{
    /// <summary>
    /// The message for a bad value spells out the range 0 to 3 as well, so the two have to change
    /// together.
    /// </summary>
    const int HighestMediation = 3;
    const float ShortestInterval = 3;
    /// <summary>
    /// In seconds, like the interval above. The warning spells out 30 too and has to follow a
    /// change here.
    /// </summary>
    const float ShortestNativeReload = 30;

    public static string Of(StructAdsConfig ads, IReadOnlyList<AdsCore> cores)
    {
        var report = new CoreConfigReport(ads);
        report.Add("🧠 **Tổng quan AdsConfig:**");
        report.Add(ads.typeMediation is < 0 or > HighestMediation
            ? "❌ TypeMediation không hợp lệ. Giá trị phải trong khoảng [0..3]."
            : $"✅ TypeMediation = {ads.typeMediation}");
        if (ads.interstitial.isEnable)
            CheckInterstitials(ads.interstitial, report);
        CheckOtherFormats(ads, report);
        // The cast accepts any number, so a value out of range, such as 7, is reported above and
        // then compared with the cores' types as it is.
        CheckCores((AdCoreType)ads.typeMediation, cores, report);
        report.Add("\n🔍 **Kiểm tra Native Admob**");

        // Joined before the search below, so that signs in the native findings count too. Without
        // an instance, null adds nothing to the text.
        var text = report + AdmobNativeConfigs.Ins?.DebugRecheckNativeConfigs();
        return text.Contains('❌') || text.Contains("⚠️")
            ? "🚨 Phát hiện một số lỗi hoặc cảnh báo trong cấu hình:\n\n" + text
            : text + "\n✅ Không có lỗi nào được phát hiện.";
    }

    /// <summary>
    /// Looks only at positions that are shown. A timeShow of -1 gives the error, 0 or 2 the
    /// warning, and 3 passes, so a position never gets both lines.
    /// </summary>
    static void CheckInterstitials(InterstitialInfor interstitial, CoreConfigReport report)
    {
        foreach (var entry in interstitial.posInfos.Where(entry => entry.isShow))
        {
            report.AddIf(entry.timeShow < 0, $"❌ Interstitial `{entry.pos}` có timeShow âm.");
            report.AddIf(entry.timeShow is >= 0 and < ShortestInterval,
                $"⚠️ Interstitial `{entry.pos}` có timeShow quá ngắn ({entry.timeShow}s).");
        }

        report.AddIf(interstitial.minTimeInterstitialShow < 0, "❌ minTimeInterstitialShow < 0.");
        report.AddIf(interstitial.decreaseInterTPI < 0, "❌ decreaseInterTPI < 0.");
        // A breakTime of zero or less matters only while the break ad is in use.
        report.AddIf(interstitial.breakAd is { isUse: true, breakTime: <= 0 },
            "❌ breakAd được bật nhưng breakTime không hợp lệ.");
    }

    /// <summary>
    /// A format that is off is not checked further; for rewarded ads, being off is itself the
    /// finding.
    /// </summary>
    static void CheckOtherFormats(StructAdsConfig ads, CoreConfigReport report)
    {
        report.AddIf(!ads.rewarded.isEnable, "⚠️ Rewarded Ads bị tắt.");
        report.AddIf(ads.banner is { isEnable: true, isAutoShow: false }, "⚠️ Banner bật nhưng isAutoShow = false.");
        report.AddIf(ads.openApp is { isEnable: true, isShowWhenLaunch: false, isShowWhenResume: false },
            "⚠️ Open App bật nhưng không cấu hình show khi launch/resume.");
        // Any is false for an empty list, so MREC without a single position gets this warning too.
        report.AddIf(ads.mrec.isEnable && !ads.mrec.posInfos.Any(entry => entry.isEnable),
            "⚠️ MREC bật nhưng không có pos nào được enable.");
        if (!ads.native.isEnable)
            return;

        foreach (var entry in ads.native.posInfos)
        {
            // The two tests are independent: an entry that is off and reloads after 20 seconds
            // gets both warnings.
            report.AddIf(!entry.isEnable, $"⚠️ Native `{entry.pos}` bị tắt trong khi Native bật.");
            report.AddIf(entry.reloadTime < ShortestNativeReload, $"⚠️ Native `{entry.pos}` có reloadTime < 30s.");
        }
    }

    /// <summary>
    /// Reports whether a core of the configured type is listed, then any type that is listed more
    /// than once, and last what the matching core finds in itself.
    /// </summary>
    static void CheckCores(AdCoreType type, IReadOnlyList<AdsCore> cores, CoreConfigReport report)
    {
        var matching = cores.Where(core => core.Type == type).ToList();
        report.Add(
            cores.Count == 0 ? "⚠️ Không có ListAvailableAdCore nào được thiết lập."
            : matching.Count > 0 ? $"✅ Có AdsCore phù hợp: `{type}`."
            : $"❌ Không tìm thấy AdsCore.Type = `{type}` trong ListAvailableAdCore.");

        report.Add("\n🔍 **Kiểm tra logic của tất cả AdsCore:**");
        foreach (var (listed, count) in cores.CountBy(core => core.Type))
            report.AddIf(count > 1, $"❌ Có nhiều hơn 1 AdsCore với Type `{listed}`. Số lượng: {count}");

        // Asks only the first matching core. Trimming makes a result of nothing but line breaks
        // equal to an empty one. Without a match this is null, and the arm for 0 below does not
        // use it.
        var findings = matching.FirstOrDefault()?.DebugRecheckLogic().TrimEnd();
        report.Add(matching.Count switch
        {
            0 => $"⚠️ AdsCore `{type}` chưa được khởi tạo (null).",
            1 when findings == "" => $"✅ AdsCore `{type}` không có lỗi cấu hình.",
            1 => $"\n🔸 **AdsCore `{type}` báo lỗi:**\n{findings}",
            _ => $"\n⚠️ Có {matching.Count} AdsCore với Type `{type}`, chỉ lấy logic của phần tử đầu:\n{findings}",
        });
    }
}
