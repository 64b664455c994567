/*
 * Starts the library in MMP mode with scripted attribution answers, and checks which ads variant
 * the reported network selects and how long the ads wait for it. The cases build on WithVariants
 * and change the services, the stored values or the debug flag. Results are read from the static
 * AdjustManager and AdsManager and from the game's journal.
 */
using Olvex_Library.NET;

namespace Kelda.Ads.Tests.Remote;

public class AttributionTests
{
    // Each variant is told from the others by its least time between interstitials; the shipped one has 120.
    static readonly LibraryRun WithVariants = new()
    {
        Mode = InitNetType.MMP,
        Remote = """
            {
              "ads_config_google": { "interstitial": { "minTimeInterstitialShow": 1 } },
              "ads_config_mtg": { "interstitial": { "minTimeInterstitialShow": 2 } },
              "ads_config_unity": { "interstitial": { "minTimeInterstitialShow": 3 } }
            }
            """,
    };

    /// <summary>
    /// "Unity via Google Ads" names two networks and gets order 0 with interval 1, so the Google
    /// match wins. AppLovin has an order but no record of its own here, and keeps 120. The stored
    /// "mtg" takes the place of Organic in the debug run; without debug no order is found and -1
    /// stands.
    /// </summary>
    [Theory]
    [InlineData("Unity via Google Ads", "", true, 0, 1)]
    [InlineData("AppLovin", "", true, 1, 120)]
    [InlineData("Mintegral", "", true, 2, 2)]
    [InlineData("unityads", "", true, 3, 3)]
    [InlineData("Organic", "mtg", true, 2, 2)]
    [InlineData("Organic", "mtg", false, -1, 120)]
    public void The_network_picks_the_ads_variant(string network, string forced, bool debug, int order, float interval)
    {
        using var game = (WithVariants with
        {
            Services = $$"""{ "attribution": { "record": { "network": "{{network}}" } } }""",
            Stored = new() { ["debug_source_path"] = forced },
            Debug = debug,
        }).StartFetched();

        Assert.Equal((order, interval),
            (AdjustManager.Ins.UserSourceOrder, AdsManager.Config.interstitial.minTimeInterstitialShow));
        // The journal keeps the name as the service gave it, not the normalised form that
        // NetworkName holds.
        Assert.Equal(network, (string?)game.Journal("user_network").Single()["value"]);
        Assert.Empty(game.Journal("user_cost"));
    }

    [Fact]
    public void The_network_is_named_by_the_time_it_is_announced()
    {
        string? announced = null;
        var services = """{ "attribution": { "answerSeconds": 1, "record": { "network": "Google Ads ACI" } } }""";
        using var game = (WithVariants with { Services = services }).Start();
        // The answer takes a second, so a handler attached right after Start still hears it.
        AdjustManager.OnNetworkReady += () => announced = AdjustManager.Ins.NetworkName;

        game.WaitUntil("the answer", () => announced is not null);

        Assert.Equal("google_ads_aci", announced);
    }

    [Fact]
    public void A_late_answer_does_not_hold_the_ads_beyond_seven_seconds()
    {
        var ready = false;
        // The answer at 9 seconds falls after the limit of 7: the ads start under the name
        // time_out with order -1, and OnNetworkReady is still raised later.
        var late = """{ "attribution": { "answerSeconds": 9, "record": { "network": "google" } } }""";
        using var game = (WithVariants with { Services = late }).Start();
        AdjustManager.OnNetworkReady += () => ready = true;

        Assert.Equal(7, game.WaitUntil("the ads", () => AdsManager.RunningCore is not null), tolerance: 0.2);
        Assert.Equal(("time_out", -1, false), (AdjustManager.Ins.NetworkName, AdjustManager.Ins.UserSourceOrder, ready));
        game.WaitUntil("the answer", () => ready);
    }
}
