/*
 * Photographs the debug and sample scenes by starting the game afresh in each, pressing buttons by
 * name and snapping the outcome. Play runs the whole script through two local functions: Open
 * restarts into a scene, and Tap then presses its buttons in the order given.
 */
using Kelda.App.Debugging;
using Kelda.Content.Loading;
using Kelda.Engine.Inputs;

namespace Kelda.Tour.Chapters;

sealed class DebugScenesChapter : Chapter
{
    public override int Order => 960;

    public override void Play(GameRun game, Album album)
    {
        Open(DebugScenes.AdTest);
        Tap("Load overlay", "Load banner", "Load immersive", "Show immersive", "Show overlay");
        album.Snap(game, "ad-test-panel");

        Open(DebugScenes.AdDemo);
        Tap("Load inter", "Inter ready?", "App open ready?", "Show banner");
        album.Snap(game, "ad-demo-panel");
        Tap("Show MREC");
        album.Snap(game, "ad-demo-rectangle");

        Open(DebugScenes.BridgeSample);
        album.Snap(game, "bridge-sample");
        Tap("GoToAdsScene", "Show banner", "BtnShowBanner");
        album.Snap(game, "bridge-overlays");

        Open(DebugScenes.StickerStamp);
        StampBiggerAndBigger(game);
        album.Snap(game, "sticker-stamp-probe");

        Open(DebugScenes.Probes);
        game.Screenshot();
        Tap("Dump textures", "Gold card");
        album.Snap(game, "probes");

        Open(LoaderSampleScenes.Day);
        album.Snap(game, "loader-sample-day");
        Tap("Load");
        // The scene is awaited before the button because both scenes are tapped or awaited by the
        // same "Load"; the button alone could be found before the change.
        game.WaitForScene(LoaderSampleScenes.Night);
        game.WaitFor("Load");
        game.Advance(1);
        album.Snap(game, "loader-sample-night");

        void Open(string scene)
        {
            // Copies the current setup and replaces these three values; the rest carries over.
            game.Restart(setup => setup with { Scene = scene, Services = null, Debug = false });
            game.Advance(4);
        }

        void Tap(params string[] names)
        {
            foreach (var name in names)
            {
                game.TapWhenReady(name);
                game.Advance(1);
            }
        }
    }

    static void StampBiggerAndBigger(GameRun game)
    {
        // The wheel isn't turned back between spots, so the amounts sent add up to 2, 4 and 6.
        foreach (var spot in (Vector3[])[new(0.25f, 0.8f, 0), new(-0.15f, 0.25f, 0), new(0.1f, -0.35f, 0)])
        {
            var point = game.ScreenPointOf(spot);
            game.Tap(point);
            game.Wheel(point, 2);
            game.Send(InputEvent.KeyDown(Key.Q));
            game.Advance(0.25);
            // Q is held for 0.25 and must be released here, or it would still be down at the next
            // spot.
            game.Send(InputEvent.KeyUp(Key.Q));
        }
    }
}
