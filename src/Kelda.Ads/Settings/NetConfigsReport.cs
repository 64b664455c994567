/*
 * Turns the settings asset into one multi-line string. Of fills a single template, in which Shown
 * makes null and empty values visible, Preview also shortens long JSON, and Cores writes the lines
 * of an ad core block. Nothing is changed or kept, so the text shows the values as they are at the
 * moment of the call.
 */
namespace Olvex_Library.NET;

/// <summary>The settings asset as text, for the debug overlay.</summary>
static class NetConfigsReport
{
    const string Rule = "═══════════════════════════════";
    const string Title = "         NET CONFIGS REPORT    ";
    const string Ending = "         END OF REPORT         ";
    const int PreviewLength = 200;

    /// <summary>
    /// The computed section reads the properties that pick a value by platform, so their choice can
    /// be checked against the raw pairs printed above it. The blank line before the closing quotes
    /// makes the text end with a line break.
    /// </summary>
    public static string Of(NetConfigsSO asset) => $"""
        {Rule}
        {Title}
        {Rule}

        >>> Meta
         - Asset Name: {asset.Name}
         - Hide Flags: None

        >>> Adjust
         - Adjust Version: {asset.adjustVersion}
         - ID IAP Adjust Android: {Shown(asset.adjustEventIAPAndroid)}
         - ID IAP Adjust iOS: {Shown(asset.adjustEventIAPIOS)}

        >>> General / Debug
         - Firebase Debuggable: {asset.firebaseDebuggable}
         - Setup Ad Type: {asset.SetupAdType}
         - Break Ads Ignore TimeScale: {asset.breakAdsIgnoreTimeScale}
         - Use Collap By Default: {asset.isUseCollapByDefault}

        >>> Mediation Flags
         - Is Mediation Manually: {asset.IsMediationManually}
         - Is Init AO Manually: {asset.IsInitAOManually}
         - Is Init AR Manually: {asset.IsInitARManually}
         - Is Init FA Manually: {asset.IsInitFAManually}
         - Is Init RW Manually: {asset.IsInitRWManually}
         - Is Init BN Manually: {asset.IsInitBNManually}
         - Is Init MREC Manually: {asset.IsInitMRECManually}

        >>> Remote Configs (Raw Defaults)
         - Ads Configs (Android): {Preview(asset.adsConfigsAndroid)}
         - Ads Configs (iOS): {Preview(asset.adsConfigsIOS)}
         - Custom Configs (Android): {Preview(asset.customConfigsAndroid)}
         - Custom Configs (iOS): {Preview(asset.customConfigsIOS)}

        >>> AdCore Configs (Android)
        {Cores(asset.adCoreConfigsAndroid, indent: "  ")}

        >>> AdCore Configs (iOS)
        {Cores(asset.adCoreConfigsIOS, indent: "  ")}

        >>> Computed Properties (Cross-check)
         - AdjustEventIAP (by platform): {Shown(asset.AdjustEventIAP)}
         - AdsConfigsDefault (by platform): {Preview(asset.AdsConfigsDefault)}
         - CustomConfigsDefault (by platform): {Preview(asset.CustomConfigsDefault)}
         - AdCoreConfigsDefault (by platform):
        {Cores(asset.AdCoreConfigsDefault, indent: "    ")}

        {Rule}
        {Ending}
        {Rule}

        """;

    /// <summary>
    /// An inserted value gets no indentation from the template around it, so each line here starts
    /// with the indent that the caller passes. A null block, which is what the iOS side holds
    /// unless it is set, gives one line instead.
    /// </summary>
    static string Cores(AdCoreConfigs? cores, string indent) => cores is null
        ? indent + "- (null AdCoreConfigs)"
        : $"""
            {indent}- AdConfigCore0: {Shown(cores.AdConfigCore0)}
            {indent}- AdConfigCore1: {Shown(cores.AdConfigCore1)}
            {indent}- AdConfigCore2: {Shown(cores.AdConfigCore2)}
            {indent}- AdConfigCore3: {Shown(cores.AdConfigCore3)}
            {indent}- AdmobNative: {Shown(cores.AdmobNative)}
            """;

    /// <summary>
    /// Without the two markers, a missing value and an empty one would both print as nothing after
    /// the label.
    /// </summary>
    static string Shown(string? text) => text switch
    {
        null => "(null)",
        "" => "(empty)",
        _ => text,
    };

    /// <summary>
    /// Text of exactly 200 characters is shown whole, while 201 give the first 200 and the note
    /// "(len=201)". Null does not match the pattern, so it reaches Shown like any short text.
    /// </summary>
    static string Preview(string? text) =>
        text is { Length: > PreviewLength } ? $"{text[..PreviewLength]} … (len={text.Length})" : Shown(text);
}
