/*
 * Holds the options and default JSON of the ads and hands out one shared instance. Ins loads the
 * asset by its resource name and keeps it in a static field. The values are set only while the
 * object is made; the four read-only properties then choose from the platform pairs, so callers
 * need not choose themselves.
 */
using Olvex_Library.Common;

namespace Olvex_Library.NET;

/// <summary>The ad library's build-time settings. Of each Android and iOS pair only the Android value is ever used.</summary>
public sealed class NetConfigsSO : DataAsset
{
    public const string ResourceName = "Configs SO";

    static NetConfigsSO? ins;

    /// <summary>
    /// The first read loads the asset and later ones return the kept object. Once OrNull yields
    /// null for it, the next read loads again and replaces it, so a reference held elsewhere can
    /// differ from the current one.
    /// </summary>
    public static NetConfigsSO Ins => ins = ins.OrNull() ?? LoadSource.LoadObject<NetConfigsSO>(ResourceName)!;

    public bool firebaseDebuggable { get; init; }
    public AdjustVersion adjustVersion { get; init; } = AdjustVersion.Adjust_v5;
    public string? adjustEventIAPAndroid { get; init; } = "";
    public string? adjustEventIAPIOS { get; init; } = "";
    /// <summary>
    /// Awake unless set, as that is the enum's first member.
    /// </summary>
    public InitNetType SetupAdType { get; init; }
    public bool IsMediationManually { get; init; }
    public bool IsInitAOManually { get; init; }
    public bool IsInitARManually { get; init; }
    public bool IsInitFAManually { get; init; }
    public bool IsInitRWManually { get; init; }
    public bool IsInitBNManually { get; init; }
    public bool IsInitMRECManually { get; init; }
    public bool breakAdsIgnoreTimeScale { get; init; } = true;
    public bool isUseCollapByDefault { get; init; } = true;
    public string adsConfigsAndroid { get; init; } = "";
    public string? adsConfigsIOS { get; init; } = "";
    public AdCoreConfigs adCoreConfigsAndroid { get; init; } = new("", "", "", "", "", "");
    /// <summary>
    /// Null unless set, unlike the Android block, so a reader has to check it first.
    /// </summary>
    public AdCoreConfigs? adCoreConfigsIOS { get; init; }
    public string customConfigsAndroid { get; init; } = "";
    public string? customConfigsIOS { get; init; } = "";

    public string? AdjustEventIAP => adjustEventIAPAndroid;
    public string AdsConfigsDefault => adsConfigsAndroid;
    public AdCoreConfigs AdCoreConfigsDefault => adCoreConfigsAndroid;
    public string CustomConfigsDefault => customConfigsAndroid;

    public string ReportAllInfo_Manual() => NetConfigsReport.Of(this);
}
