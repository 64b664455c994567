/*
 * Holds the console texts of five ad formats as ready-made records, with one string for each event
 * from load to close. AdViewControl takes such a record in its constructor and hands it to its
 * base class, so the shared code needs no texts of its own for each format. The tag in square
 * brackets tells the formats apart in the console.
 */
namespace Olvex_Library.NET;

/// <summary>The console lines of one SDK format. Those that end in a colon are followed by the SDK's result.</summary>
sealed record AdLogLines(
    string Loaded, string LoadFailed, string Paid, string Impression, string Clicked, string Opened, string Closed)
{
    /// <summary>
    /// The loaded, failed and paid lines keep a trailing space, which separates them from the
    /// result that follows.
    /// </summary>
    public static readonly AdLogLines Interstitial = new(
        "[FA Admob] Interstitial ad loaded with response : ",
        "[FA Admob] Interstitial ad failed to load an ad with error : ",
        "[FA Admob] Revenue Paid: ",
        "[FA Admob] recorded an impression.",
        "[FA Admob] was clicked.",
        "[FA Admob] full screen content opened.",
        "[FA Admob] full screen content closed.");

    /// <summary>
    /// All arguments are strings given by position, so a swapped pair still compiles and shows only
    /// as a wrong console line.
    /// </summary>
    public static readonly AdLogLines Rewarded = new(
        "[RW Admob] Rewarded ad loaded with response: ",
        "[RW Admob] Rewarded ad failed to load: ",
        "[RW Admob] Rewarded Ad Revenue Paid: ",
        "[RW Admob] Rewarded impression recorded.",
        "[RW Admob] Rewarded ad clicked.",
        "[RW Admob] Rewarded fullscreen opened.",
        "[RW Admob] Rewarded fullscreen closed.");

    public static readonly AdLogLines AppOpen = new(
        "[AO Admob] App Open ad loaded with response: ",
        "[AO Admob] App Open ad failed to load: ",
        "[AO Admob] Revenue Paid: ",
        "[AO Admob] recorded an impression.",
        "[AO Admob] was clicked.",
        "[AO Admob] full screen content opened.",
        "[AO Admob] full screen content closed.");

    /// <summary>
    /// No parameter has a default, so views within the screen must supply opened and closed lines
    /// too.
    /// </summary>
    public static readonly AdLogLines Banner = new(
        "[BN Admob] Banner view loaded an ad with response : ",
        "[BN Admob] Banner view failed to load an ad with error : ",
        "[BN Admob] Revenue Paid: ",
        "[BN Admob] recorded an impression.",
        "[BN Admob] was clicked.",
        "[BN Admob] full screen content opened.",
        "[BN Admob] full screen content closed.");

    public static readonly AdLogLines Mrec = new(
        "[MREC Admob] view loaded an ad with response : ",
        "[MREC Admob] view failed to load an ad with error : ",
        "[MREC Admob] Revenue Paid: ",
        "[MREC Admob] recorded an impression.",
        "[MREC Admob] was clicked.",
        "[MREC Admob] full screen content opened.",
        "[MREC Admob] full screen content closed.");
}
