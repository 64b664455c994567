/*
 * Records frame times and allocations while scripted play goes through the shop, a spray level, a
 * pop-it level and a phone repair. The static Measure times the floor, launches one game, calls
 * the Play methods in turn, and times the floor again. The Play methods share that game, so each
 * takes it up where the one before left it. Only what is passed to MeasureStroke or the instance
 * Measure is recorded; the steps between lead to the next scene and do not count.
 */
using Kelda.Game.Catalogue;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Popit;
using Kelda.Game.Steps.Stickers;

namespace Kelda.Bench.Sections;

/// <summary>The frame times and the allocation of each scene, while a player is busy in it.</summary>
sealed class Scenes(Stage stage, Figures figures)
{
    const double SceneSeconds = 5;
    const double SettleSeconds = 1.5;
    const double SecondsPerPop = 0.3;
    const int StickerColumns = 5;
    const int StickerRows = 6;

    /// <summary>
    /// Read once at construction, so a Scenes may only be made after stage.Launch, which puts the
    /// launched game into stage.Game.
    /// </summary>
    readonly GameRun game = stage.Game;

    public static void Measure(Figures figures)
    {
        using var stage = new Stage();
        var floorBefore = Floor.Measure(stage);

        stage.Launch(Regular.SavedGame());
        stage.Game.PassStartUp();
        var scenes = new Scenes(stage, figures);
        scenes.PlayShop();
        scenes.PlayDecorating();
        scenes.PlayPopit();
        scenes.PlayRepair();
        // The second floor puts an empty game into stage.Game, and Stage.Dispose reaches only the
        // game it finds there, so this one is disposed first.
        stage.Game.Dispose();

        // A busy machine can only raise the floor, and with it the limits.
        var floorAfter = Floor.Measure(stage);
        Console.WriteLine($"floor: {floorBefore} ms before, {floorAfter} ms after");
        figures.FloorMs = Math.Min(floorBefore, floorAfter);
    }

    void PlayShop()
    {
        game.WaitForHome();
        Measure("home", () => game.Advance(SceneSeconds));

        game.Tap("Home/Decor");
        game.Advance(SettleSeconds);
        var (left, right) = (new Vector2(120, 600), new Vector2(420, 600));
        MeasureStroke("decor", [left, right, left, right, left]);
        game.Tap("Back");
    }

    void PlayDecorating()
    {
        var style = new CaseStyle();
        game.StartMode(GAMEMODE.SPRAY);
        game.WaitForStep(STEP.Spray);
        MeasureStroke("spray", OverTheCase());
        game.TapPastAd("Done");

        game.WaitForStep(STEP.Blur);
        Measure("drier", () => game.ScrubUntilDone());
        game.WaitForStep(STEP.Glue);
        Measure("glue", () => game.ScrubUntilDone());

        game.WaitForStep(STEP.Glitter);
        game.PickItem(style.Glitter);
        MeasureStroke("glitter", OverTheCase());
        game.TapPastAd("Done");

        game.WaitForStep(STEP.Sticker2D);
        // The array is built before MeasureStroke is entered, so placing the stickers stays out of
        // the recording. The stroke then sets out from the last sticker.
        MeasureStroke("stickers", [CoverWithStickers(), .. OverTheCase()]);
        game.TapPastAd("Done");

        game.WaitForStep(STEP.Sticker3D);
        game.Advance(SettleSeconds);
        game.PickItem(style.Charm);
        game.Advance(SettleSeconds);
        MeasureStroke("charm", [game.CharmPoint, game.OnFace(0.3f, 0.4f), game.OnFace(-0.3f, 0), game.OnFace(0.3f, -0.5f)]);

        game.RushToEndScreen();
        Measure("end", () => game.Advance(SceneSeconds));
        game.GoHome();
    }

    void PlayPopit()
    {
        game.StartMode(GAMEMODE.POPIT);
        game.WaitForStep(STEP.ChooseCase);
        game.TapWhenReady($"Tray/{new CaseStyle().PopitCase}");
        game.TapPastAd("Done");
        game.WaitForStep(STEP.Spray);
        game.SprayBands();
        game.TapPastAd("Done");

        game.PopBubbles(most: 0);
        Measure("popit", () =>
        {
            // Ends when the step closes or each bubble is clicked, so the length depends on the
            // bubbles left: 20 of them give about 6 seconds of advancing, besides the pops
            // themselves.
            while (game.OpenStep is PopitStep && game.Bubbles.Exists(bubble => !bubble.IsClicked))
            {
                game.PopBubbles(most: 1);
                game.Advance(SecondsPerPop);
            }
        });
        game.FinishLevelQuickly();
    }

    /// <summary>
    /// Does not go home at the end, so a scene added after it would first have to bring the game
    /// back.
    /// </summary>
    void PlayRepair()
    {
        game.StartMode(GAMEMODE.FIX_PHONE_2);
        game.WaitForStep(STEP.PeelGlass);
        Measure("repair", () => game.RepairPhone());
    }

    Vector2[] OverTheCase() => game.Zigzag(0.85f, -0.85f, passes: 10);

    /// <returns>Where the last one lies, which is selected.</returns>
    Vector2 CoverWithStickers()
    {
        // The sticker step must be the open one, or the cast fails. At least one cell must be
        // unlocked too, since the loop below divides by the number of names.
        var step = (StickerManager3D)game.OpenStep!;
        var names = step.Cells.Where(cell => cell.IsUnlock).Select(cell => cell.Name).ToList();
        var spot = Vector2.Zero;
        for (var i = 0; i < StickerColumns * StickerRows; i++)
        {
            // The column runs fastest. For i = 7 it is column 2 of row 1, at (0, -0.44); the last,
            // i = 29, is column 4 of row 5, at (0.36, 0.6).
            spot = game.OnCase(0.18f * (i % StickerColumns) - 0.36f, 0.26f * (i / StickerColumns) - 0.7f);
            game.DropSticker(names[i % names.Count], spot);
        }
        return step.Stickers.Count == StickerColumns * StickerRows ? spot : throw new DriverException("Some stickers did not stick.");
    }

    void MeasureStroke(string scene, Vector2[] path) => Measure(scene, () => game.Stroke(path, SceneSeconds));

    /// <summary>
    /// The play must step at least one frame, as the percentiles and averages fail on an empty
    /// list. Of 250 frames the 99th percentile is the 248th shortest, since 247.5 is rounded up.
    /// The mean bytes lose their fraction, and a scene name used again replaces the earlier entry.
    /// </summary>
    void Measure(string scene, Action play)
    {
        var frames = stage.Record(play);
        Console.WriteLine($"{scene}: {frames.Count} frames, worst {frames.Worst} ms");
        figures.Scenes[scene] = new(frames.Median, frames.Percentile(0.99), (long)frames.Average(frame => frame.Bytes),
            (long)frames.Average(frame => frame.MainThreadBytes));
    }
}
