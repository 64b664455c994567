/*
 * Pictures the debug overlay in two runs: first with the default services, tab by tab and followed
 * by the log console, then with a faulty ads configuration and an attribution record, for the
 * Report and Source tabs. Each restart has to go through consent and start-up again before the
 * overlay can be opened.
 */
using Kelda.Driver.Playing;

namespace Kelda.Tour.Chapters;

sealed class DebugOverlayChapter : Chapter
{
    const string BrokenAdsAndACampaign = """
        { "remoteConfig": { "values": { "ads_config": {
            "interstitial": { "decreaseInterTPI": -1, "posInfos": [{ "pos": "typo", "isShow": true, "timeShow": 2.5 }] },
            "rewarded": { "isEnable": false } } } },
          "attribution": { "appToken": "made-up-1234", "record": {
            "trackerToken": "k3ld4", "trackerName": "Spring sale", "network": "House ads", "campaign": "Glitter week",
            "adGroup": "Crafters", "creative": "Pink case", "clickLabel": "Play now" } } }
        """;

    public override int Order => 950;

    public override RunSetup SetupWhenAlone => new() { Settings = SavedGames.AtLevel(2) };

    public override void Play(GameRun game, Album album)
    {
        game.Restart(setup => setup with { Scene = null, Services = null, Debug = true });
        game.AcceptConsent();
        game.PassStartUp();
        game.Advance(2);
        game.TripleTapCorner();
        album.Snap(game, "debug-buttons");

        game.OpenDebugOverlay();
        game.OpenDebugTab("Reward");
        game.TapForFullScreenAd("Show ad");
        game.Advance(5);
        foreach (var tab in game.DebugTabs)
        {
            game.OpenDebugTab(tab);
            game.Advance(0.3);
            // Tab names become file names: Reward gives debug-reward, and a space turns into a
            // hyphen.
            album.Snap(game, $"debug-{tab.ToLowerInvariant().Replace(' ', '-')}");
        }

        game.Tap("Dump textures");
        game.Tap("Ads debug/Close");
        game.Tap("Open Log");
        game.Step(2);
        album.Snap(game, "debug-console");

        // Only the services change here; the debug flag and the null scene carry over from the
        // restart above.
        game.Restart(setup => setup with { Services = BrokenAdsAndACampaign });
        game.AcceptConsent();
        game.PassStartUp();
        game.Advance(2);
        game.OpenDebugOverlay();
        game.OpenDebugTab("Report");
        game.Advance(0.3);
        album.Snap(game, "debug-report-of-faults");
        game.OpenDebugTab("Source");
        game.Tap("mtg");
        game.Advance(0.3);
        album.Snap(game, "debug-source-of-a-campaign");
        game.Tap("not forced");
    }
}
