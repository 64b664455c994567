using Kelda.Driver.Playing;

namespace Kelda.Tour.Chapters;

sealed class DebugOverlayChapter : Chapter
{
    const string BrokenConfiguration = """
        { "remoteConfig": { "values": { "ads_config": {
            "interstitial": { "decreaseInterTPI": -1, "posInfos": [{ "pos": "typo", "isShow": true, "timeShow": 2.5 }] },
            "rewarded": { "isEnable": false } } } } }
        """;

    public override int Order => 950;

    public override RunSetup SetupWhenAlone => new() { Settings = SavedGames.AtLevel(2) };

    public override void Play(GameRun game, Album album)
    {
        game.Restart(setup => setup with { Scene = null, Services = null, Debug = true });
        game.AcceptConsent();
        game.PassStartUp();
        CloseTheMenuAd(game);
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
            album.Snap(game, $"debug-{tab.ToLowerInvariant().Replace(' ', '-')}");
        }

        game.Tap("Dump textures");
        game.Tap("Ads debug/Close");
        game.Tap("Open Log");
        game.Step(2);
        album.Snap(game, "debug-console");

        game.Restart(setup => setup with { Services = BrokenConfiguration });
        game.AcceptConsent();
        game.PassStartUp();
        CloseTheMenuAd(game);
        game.OpenDebugOverlay();
        game.OpenDebugTab("Report");
        game.Advance(0.3);
        album.Snap(game, "debug-report-of-faults");
    }

    // It would lie over the top of every page.
    static void CloseTheMenuAd(GameRun game)
    {
        game.Advance(5);
        if (game.CanTap("Close ad"))
            game.Tap("Close ad");
    }
}
