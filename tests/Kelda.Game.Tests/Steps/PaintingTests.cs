/*
 * Covers what painting on the case has in common across steps, and the parts used with it. The
 * tests for spray and glue reach their step through At, which starts the game from its menu, and
 * then read the paint or glue texture after the strokes. Blur stamping and the case's flip and
 * spin need no step, so they run in an empty scene.
 */
using Kelda.Content.Cases;
using Kelda.Driver.Playing;
using Olvex_Library.NET;
using Kelda.Engine.Rendering;
using Kelda.Game.Cases;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Orders;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Glue;

namespace Kelda.Game.Tests.Steps;

public class PaintingTests
{
    [Fact]
    public void OnlyTheFirstFingerThatLandsOffTheControlsPaintsAndNothingLandsFromOffTheCase()
    {
        using var game = At(STEP.Spray);
        // Neither stroke may paint: this one lands at a fixed screen point and only then slides
        // onto the case, and the next stays beside the case from start to end.
        game.Drag(new Vector2(270, 140), game.OnCase(0, -0.6f));
        game.Drag(game.OnCase(-0.85f, 0.8f), game.OnCase(-0.85f, -0.8f));
        Assert.DoesNotContain(Picture.Of(game.Case._paintRT!).Pixels, pixel => pixel.A > 0);

        // Finger 1 lands first and stays down, so finger 2 must be ignored although its whole
        // stroke lies on the case.
        game.Press(game.OnCase(0, 0.6f), finger: 1);
        game.Drag(game.OnCase(-0.3f, -0.6f), game.OnCase(0.3f, -0.6f), finger: 2);
        var paint = Picture.Of(game.Case._paintRT!);
        Assert.True(paint.AtUV(new Vector2(0.5f, 0.78f)).A > 200);
        Assert.Equal(0, paint.AtUV(new Vector2(0.5f, 0.2f)).A);
    }

    [Fact]
    public void AFastStrokeLeavesNoGaps()
    {
        using var game = At(STEP.Spray);
        game.Press(game.OnCase(0, 0.9f));
        game.Advance(0.3);
        // The finger crosses nearly the whole case in a single move, so the step itself has to
        // fill in the paint between the two positions.
        game.MoveTo(game.OnCase(0, -0.9f));
        game.Advance(0.3);

        var paint = Picture.Of(game.Case._paintRT!);
        Assert.All(Enumerable.Range(60, 390), y => Assert.True(paint[256, y].A > 150, $"Row {y} is bare."));
    }

    [Fact]
    public void DonePulsesThreeSecondsAfterAStrokeThatPaintedAndRestsAtTheNextTouch()
    {
        using var game = At(STEP.Spray);
        var done = game.OpenStep!.Transform.Find("Done")!;
        // Idle time without a stroke must not start the pulse, even beyond its delay of three
        // seconds.
        game.Advance(3.3);
        Assert.Equal(Vector3.One, done.LocalScale);

        game.Drag(game.OnCase(0, 0.5f), game.OnCase(0, -0.5f));
        Assert.InRange(game.WaitUntil("the pulse", () => done.LocalScale.X > 1), 2.9f, 3.1f);
        game.Advance(0.2);
        // This touch ends the pulse without painting, so waiting out the delay once more must not
        // bring it back.
        game.Tap(new Vector2(270, 140));
        game.Advance(3.3);
        Assert.Equal(Vector3.One, done.LocalScale);
    }

    [Fact]
    public void GlueCompletesOnlyWhenNearlyAllOfTheFaceIsCovered()
    {
        using var game = At(STEP.Glue);
        var glue = (GlueStep)game.OpenStep!;

        // Covers the face only down to -0.45. That leaves the progress high but the step open,
        // even after time in which it could have finished.
        game.Stroke(game.Zigzag(0.95f, -0.45f, passes: 8, reach: 0.54f), 3);
        game.Advance(1.5);
        Assert.InRange(glue.Progress, 0.7f, 0.95f);
        Assert.True(glue.TakesInput);

        // Then the glue sets in a wipe across the face, frame by frame, and not all at once as the step ends.
        var setPixels = new List<int>();
        // Hooked up before the last stroke, so that no frame of the wipe is missed; it notes the
        // number of fully white pixels after each frame.
        game.Stepped += () => setPixels.Add(Picture.Of(glue.glueRT!).Pixels.Count(pixel => pixel == Color32.White));
        game.Stroke(game.Zigzag(-0.6f, -0.9f, passes: 2), 1);
        game.WaitUntil("the glue to set", () => !glue.TakesInput, 2);
        var wipe = setPixels.SkipWhile(pixels => pixels == 0).ToList();
        Assert.True(wipe.Zip(wipe.Skip(1)).All(pair => pair.Second >= pair.First), "The wipe went back.");
        // Dividing seconds by the frame time turns them into frames. The wipe must spend 0.4 to 1
        // second between a tenth and nine tenths of its final count, which at 60 frames a second
        // would be 24 to 60 frames.
        Assert.InRange(wipe.Count(pixels => pixels > 0.1f * wipe[^1] && pixels < 0.9f * wipe[^1]), 0.4 / game.FrameSeconds, 1 / game.FrameSeconds);
        Assert.All(Picture.Of(glue.glueRT!).Pixels, pixel => Assert.Equal(Color32.White, pixel));
    }

    [Fact]
    public void AnOfferedTubeIsWonByAnAdGluesLikeTheOwnOneAndIsGoneAfterTheStep()
    {
        using var game = At(STEP.Glue, withAds: true);
        var glue = (GlueStep)game.OpenStep!;
        // The step's own tube is remembered now, because winning the offered one replaces it in
        // glueTool.
        var own = glue.painter.glueTool;

        game.TapForReward(CustomerOrderManager.instance.reward.Name);
        Assert.Equal("rw_order", AdsManager.LastRewardedPos);
        game.Step(2);
        var adopted = glue.painter.glueTool;
        Assert.NotSame(own, adopted);
        Assert.False(own.SceneObject.ActiveSelf);

        game.ScrubUntilDone();
        Assert.False(adopted.IsAlive());
    }

    [Fact]
    public void ABlurStampSoftensItsSpotAndNothingElse()
    {
        using var game = GameRun.Empty();
        var texture = Rt.MakeColorRT(512, 512, "Halves");
        // Paints columns 0 to 255 opaque, so the hard edge runs through x 256, just where the
        // stamp is centred.
        Graphics.DrawTexture(texture, new Rect(0, 0, 256, 512), Texture2D.White);

        new BlurBrushStamp(null) { bleedExtraPx = 8 }.Stamp(texture, new Vector2(0.5f, 0.25f), 30, 1);

        var after = Picture.Of(texture);
        // The stamp's centre is (256, 128), as 0.25 * 512 = 128. Pixel 258 was empty and must now
        // be half filled, while row 180, 52 pixels away, keeps its hard edge.
        Assert.InRange(after[258, 128].A, 20, 235);
        Assert.Equal((255, 0), (after[254, 180].A, after[258, 180].A));
    }

    [Fact]
    public void AFlipHoldsItsAnchorForASecondDurationAndTheSpinFollowsOneFinger()
    {
        using var game = GameRun.Empty();
        var phoneCase = CaseDesigns.Classic.Build();
        game.Add(phoneCase.SceneObject);
        var anchor = game.Add(new SceneObject().At(1, 2, 3)).Transform;
        phoneCase.SetupStartFlatPosition(null, anchor, null, null);
        var landed = false;

        phoneCase.SetUpVerticalPos(() => landed = true);
        // By 0.45 seconds the case already stands at the anchor, yet the callback has not come. It
        // follows 0.3 to 0.4 seconds later, so the hold takes part of the time.
        game.Advance(0.45);
        Assert.Equal((anchor.Position, false), (phoneCase.Transform.Position, landed));
        Assert.InRange(game.WaitUntil("the callback", () => landed), 0.3f, 0.4f);

        phoneCase.DragRotate = true;
        game.Press(new Vector2(100, 500));
        game.Drag(new Vector2(400, 300), new Vector2(0, 300), finger: 1);
        game.MoveTo(new Vector2(220, 500));
        game.Step();
        // The first finger moved 120 pixels to the right, which turns the case by -30 degrees,
        // read back as 330. The second finger's drag of 400 pixels must add nothing.
        Assert.Equal(360 - 30, phoneCase.Transform.EulerAngles.Y, 0.01f);
    }

    /// <summary>
    /// Starts a level of two steps and returns once the wanted one is open. Blur comes second so
    /// that there is a step to move on to. The caller owns the game and disposes of it.
    /// </summary>
    static GameRun At(STEP kind, bool withAds = false)
    {
        var setup = new RunSetup { Scene = "Menu", Settings = SavedGames.AtLevel(2) };
        var game = withAds ? GameRun.LaunchWithAds(setup) : GameRun.Launch(setup);
        game.WaitForHome();
        Gameplay.instance.ChooseMode(new GameModeSO { gameMode = GAMEMODE.SPRAY, listSteps = [kind, STEP.Blur] });
        game.WaitForStep(kind);
        return game;
    }
}
