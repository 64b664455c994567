/*
 * Runs ads from one SDK configuration. InitStats parses it and creates the mediation that the
 * inherited methods forward to, so it has to come before InitializeMediation. DebugRecheckLogic
 * compares the same configuration with AdsManager.Config and returns the findings as text.
 */
namespace Olvex_Library.NET;

/// <summary>The core that serves every format through the ads SDK alone.</summary>
public sealed class AdAdmobCommonCore : SdkBackedCore
{
    Configs configs = new();
    bool isInitStats;

    public override void InitStats(string configSt)
    {
        if (isInitStats)
            return;

        isInitStats = true;
        // Empty or malformed text gives a configuration without unit IDs, so the mediation is
        // still created.
        configs = AdsJson.Parse<Configs>(configSt) ?? new();
        CreateSdkMediation(configs);
    }

    public override string DebugRecheckLogic()
    {
        var report = new CoreConfigReport(AdsManager.Config);
        report.CheckUnitIds(configs);
        if (AdsManager.Config.interstitial.isEnable)
            CheckInterstitials(report);
        return report.ToString();
    }

    /// <summary>
    /// CheckSdkGroups records the served placements that CheckPlacements and CheckBreakAd read, so
    /// it runs first.
    /// </summary>
    void CheckInterstitials(CoreConfigReport report)
    {
        var hasGroups = configs.InterstitialInfos.Length > 0;
        report.AddIf(!hasGroups, "❌ Interstitial bật nhưng interstitialInfos rỗng.");
        if (hasGroups)
        {
            // The {0} stays literal here because these are plain strings; the report fills it in
            // later.
            report.CheckSdkGroups(configs.InterstitialInfos,
                noId: "❌ interstitialInfos[{0}] thiếu ID quảng cáo.",
                noPlacement: "❌ interstitialInfos[{0}] không chứa position nào.");
            report.CheckPlacements(
                notServed: "❌ Pos `{0}` trong AdsConfig không được map trong interstitialInfos.",
                notConfigured: "⚠️ Pos `{0}` có trong interstitialInfos nhưng không tồn tại trong AdsConfig.");
        }

        report.CheckBreakAd(notServed: "❌ BreakAd.IsUse = true nhưng không có pos `olvex_break_ads` trong interstitialInfos.");
    }

    public sealed class Configs : SdkCoreConfigs
    {
        public static Configs CreateDefault() => new()
        {
            interstitialInfos = [InterstitialInfo.CreateDefault()],
            immersiveInfos = [ImmersiveInfo.CreateDefault()],
        };
    }
}
