/*
 * Plays the painting steps by touch and judges them by the pixels they leave. Most tests open one
 * step, pick an item, drag over the case and then sample the paint texture or a screenshot at
 * known spots. Positions on the case run from about -1 to 1 around its centre, and UvOf turns them
 * into texture coordinates. The rest follow what surrounds the painting: the hint hand, the
 * rattle, the pulse of Done, won pictures and a second case in the same mode.
 */
using Kelda.Content.Steps;
using Kelda.Driver.Playing;
using Kelda.Engine.Rendering;
using Kelda.Foundation.Sounds;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Acrylic;
using Kelda.Game.Steps.Glitter;
using Kelda.Game.Steps.Items;
using Kelda.Game.Steps.Spray;
using static Kelda.Game.Tests.Steps.StepRun;

namespace Kelda.Game.Tests.Steps;

/// <summary>The reveal pictures, the multicolour cans, acrylic and glitter, on real pixels.</summary>
public class PaintMediaTests
{
    [Fact]
    public void ThePickedPictureAppearsOnlyWhereItIsSprayedAndTheListThenGoes()
    {
        using var game = Open(STEP.Halloween);
        var galaxy = (Texture2D)game.CellOf("Galaxy").Get<SprayPreview>()!.Item.textureCase!.Texture;
        game.PickItem("Galaxy");
        Assert.True(game.Shows("Galaxy"));
        var tray = game.Find<RetractingTray>().RectTransform;
        // The rectangle is taken before any painting, as the tray moves once spraying starts.
        var shownTray = tray.ScreenRect;

        game.PaintBand(0.35f, 0.05f, passes: 4);
        game.Drag(game.OnCase(0.85f, 0.2f), game.OnCase(0.85f, 0.8f));
        game.Advance(0.5);
        Assert.False(game.Shows("Galaxy"));
        // The tray has slid down out of sight from where it stood.
        Assert.Equal((true, true), (shownTray.Y >= 0, tray.ScreenRect.Top < 0));
        var screen = game.Screenshot();
        var spots = Enumerable.Range(-4, 9).Select(i => i * 0.09f).ToList();
        // The picture is looked up at the place the spot should reveal: a height of 0.2 on the
        // case is v = (0.2 + 1) / 2 = 0.6, and x = 0.36 gives u = 0.5 + 0.36 / 1.1, about 0.83.
        // Two of the nine spots may miss.
        var revealed = spots.Count(x =>
            Resembles(galaxy.GetPixel(new Vector2(0.5f + x / 1.1f, 0.6f)), screen[game.OnCase(x, 0.2f)]));
        Assert.InRange(revealed, 7, 9);
        // The same spots lower down, at -0.6, were not sprayed and must still be white.
        Assert.All(spots, x => Assert.True(Resembles(Color.White, screen[game.OnCase(x, -0.6f)])));
    }

    [Fact]
    public void AHandShowsAWaitingPlayerHowToSprayAndGoesForGoodOnceTheyHave()
    {
        using var game = Open(STEP.Halloween);
        var step = game.OpenStep!;
        bool Shown() => game.Shows("Step hint/Hint");
        game.WaitUntil("the step to take touches", () => step.TakesInput);

        // The wait starts once the step takes touches, so the 0.8 seconds measured are the hand's
        // own delay.
        Assert.InRange(game.WaitUntil("the hand", Shown, timeout: 2), 0.75f, 0.85f);
        game.Press(game.OnCase(-0.5f, 0.5f));
        game.Step();
        Assert.False(Shown(), "The hand stays under the finger.");
        game.MoveTo(game.OnCase(0.5f, 0.5f));
        game.Release(game.OnCase(0.5f, 0.5f));
        // Three idle seconds are well beyond the 0.8 after which the hand first came, so a hand
        // that was merely hidden would be back by now.
        game.Advance(3);
        Assert.False(Shown(), "The hand came back after the spraying.");
    }

    [Fact]
    public void EveryMulticolourCanSpraysSeveralColoursAndNoTwoSprayAlike()
    {
        using var game = Open(STEP.Colorful);
        var results = new List<Color[]>();
        foreach (var cell in game.Find<ColorfulStep>().sprayPreviews.Cells)
        {
            // Locked cans are opened directly, so that picking one selects it without an ad.
            cell.SetUpUnlock(true);
            game.PickItem(cell.Name);
            // The paint of the previous can has to go first, or the samples would mix two cans.
            game.Case.CasePaintBinder!.ClearPaint();
            game.Drag(game.OnCase(0, 0.9f), game.OnCase(0, -0.9f), seconds: 2);
            var paint = Picture.Of(game.Case._paintRT!);
            Color[] line = [.. Enumerable.Range(-7, 15).Select(i => (Color)paint.AtUV(UvOf(0, i * 0.1f)))];

            Assert.All(line, color => Assert.InRange(color.A, 0.8f, 1));
            Assert.Contains(line, color => line.Any(other => !Resembles(color, other)));
            // Two cans may look alike at no more than half of the samples: with 15 of them, 15 / 2
            // rounds down to 7.
            Assert.All(results, other => Assert.InRange(other.Zip(line, Resembles).Count(alike => alike), 0, line.Length / 2));
            results.Add(line);
        }
    }

    [Fact]
    public void AcrylicIsOpaqueAndStreakedEvenInOneFrameAndLiftsOffAtTheEdge()
    {
        using var game = Open(STEP.Acrylic);
        game.PickItem("Turquoise");
        // The stroke runs down the left side, leaves the case at x -0.9 and comes back in one jump
        // to x 0.35, where the finger lifts.
        game.Press(game.OnCase(-0.3f, 0.4f));
        game.MoveTo(game.OnCase(-0.3f, -0.6f));
        game.MoveTo(game.OnCase(-0.9f, -0.6f));
        game.MoveTo(game.OnCase(0.35f, -0.6f));
        game.Release(game.OnCase(0.35f, -0.6f));

        var paint = Picture.Of(game.Case._paintRT!);
        var turquoise = game.Find<AcryliicStep>().paintBrushMat.Color;
        Assert.All(Enumerable.Range(-11, 19), i => Assert.Equal(255, paint.AtUV(UvOf(-0.3f, i * 0.05f)).A));
        // The 41 samples span x -0.38 to -0.22, straight across the downward stroke. All must pass
        // for turquoise, yet their green must vary by more than 15.
        var across = Enumerable.Range(-20, 41).Select(i => paint.AtUV(UvOf(-0.3f + i * 0.004f, 0))).ToList();
        Assert.All(across, color => Assert.True(Resembles(turquoise, color)));
        Assert.True(across.Max(color => color.G) - across.Min(color => color.G) > 15, "The bristles leave streaks.");
        // x 0.03 lies on the straight line of the jump back from beside the case. It must stay
        // bare, because a stroke that left the case is not joined up again, while the point where
        // the brush lands is fully opaque.
        Assert.Equal((0, 255), (paint.AtUV(UvOf(0.03f, -0.6f)).A, paint.AtUV(UvOf(0.35f, -0.6f)).A));
    }

    [Fact]
    public void GlitterScattersOnlyUnderTheShaker()
    {
        using var game = Open(STEP.Glitter);
        game.Drag(game.OnCase(-0.85f, 0.5f), game.OnCase(-0.85f, -0.5f));
        Assert.Equal(0, CoveredPixels(game.Case._paintRT));

        game.Drag(game.OnCase(0, 0.5f), game.OnCase(0, -0.5f), seconds: 1);
        var paint = Picture.Of(game.Case._paintRT!);
        // Averages 340 pixels from two columns near the middle, rows 170 to 339. Loose flakes
        // should cover between a tenth and seven tenths of them; a solid band would come out near
        // 1.
        var flakes = Enumerable.Range(170, 170).SelectMany(y => new[] { paint[245, y], paint[265, y] })
            .Average(pixel => pixel.A / 255f);
        Assert.InRange(flakes, 0.1f, 0.7f);
        Assert.All(Enumerable.Range(0, paint.Height), y => Assert.Equal(0, paint[160, y].A));
    }

    [Fact]
    public void TheShakerRattlesOnBesideTheCaseButNotAfterASecondFingerHasPressedDone()
    {
        using var game = Open(STEP.Glitter);
        var (painter, rattle) = (game.Find<StepGlitter>().painter, AudioManager.Instance.Glitter!);
        game.Press(game.OnCase(0, 0));

        // One finger stays down throughout. The sprinkling stops and resumes with the case beneath
        // it, but the rattle must go on in all three places.
        foreach (var (right, sprinkles) in new[] { (0, true), (-0.85f, false), (0, true) })
        {
            game.MoveTo(game.OnCase(right, 0));
            game.Advance(0.3);
            Assert.Equal((sprinkles, true), (painter.IsSprinkling, rattle.IsPlaying));
        }

        // The first finger is still pressed on the case, so it is Done, and not a release, that
        // must end both the sprinkling and the sound.
        game.Tap("Done", finger: 1);
        game.Advance(0.3);
        Assert.Equal((false, false), (painter.IsSprinkling, rattle.IsPlaying));
    }

    [Theory]
    [InlineData(STEP.Acrylic, true)]
    [InlineData(STEP.Glitter, true)]
    [InlineData(STEP.Colorful, false)]
    public void ADragBesideTheCaseArmsThePulseOfTheBrushAndTheShakerOnly(STEP kind, bool pulses)
    {
        using var game = Open(kind);
        var done = game.OpenStep!.Transform.Find("Done")!;
        // Longer than the three seconds or so that Done waits after a stroke, to show that idling
        // alone does not start the pulse.
        game.Advance(3.2);
        Assert.Equal(Vector3.One, done.LocalScale);

        // The first drag only leads the tool off the case.
        game.Drag(game.OnCase(-0.85f, 0.5f), game.OnCase(-0.85f, 0));
        game.Drag(game.OnCase(-0.85f, 0), game.OnCase(-0.85f, 0.5f));
        game.Advance(3.2);
        Assert.Equal(pulses, done.LocalScale.X > 1);
    }

    [Fact]
    public void AWonPictureIsRevealedOnlyOnceItsCellIsTappedAgain()
    {
        using var game = Open(STEP.Halloween, withAds: true);
        var step = game.Find<HalloweenStep>();
        var (first, won) = (step.sprayPreviews.Cells[0].Item, step.sprayPreviews.Cells.First(cell => !cell.IsUnlock).Item);

        // The reward puts the won picture on the can only. The case goes on revealing the first
        // picture until the cell is picked, which the later lines check.
        game.TapForReward(won.Name);
        Assert.Same(won.textureSprayCan, step.sprayCanMat.GetTexture("_BaseMap"));
        Assert.Same(first.textureCase!.Texture, game.Case.CaseMaterial!.GetTexture("_RevealTex"));
        game.PickItem(won.Name);
        Assert.Same(won.textureCase!.Texture, game.Case.CaseMaterial!.GetTexture("_RevealTex"));
    }

    [Theory]
    [InlineData(GAMEMODE.ACRYLIC, "Coral", "Turquoise")]
    [InlineData(GAMEMODE.SPRAY_ART, "Pumpkin patch", "Friendly ghosts")]
    public void AModePlaysTwiceByTouchAndTheSecondCaseStartsClean(GAMEMODE mode, string firstPaint, string secondPaint)
    {
        using var game = GameRun.LaunchWithAds(new RunSetup { Settings = SavedGames.Veteran() });
        foreach (var (paint, height) in new[] { (firstPaint, -0.6f), (secondPaint, 0.1f) })
        {
            game.StartMode(mode);
            game.WaitForStep(StepFlow.instance.Steps[0].step);
            game.Advance(0.2);
            // Checked before anything is painted, so that what the first case left in either
            // texture would show up on the second.
            Assert.Equal((0, 0), (CoveredPixels(game.Case._paintRT), CoveredPixels(game.Case._stickerRT)));

            game.DecorateCase(new CaseStyle { Paints = [paint], Stickers = [("heart", 0, height)] });
            var stickers = Picture.Of(game.Case._stickerRT!);
            Assert.InRange(CoveredPixels(game.Case._paintRT), 130_000, 512 * 512);
            // The two heights mirror each other: -0.5 - (-0.6) = 0.1 and -0.5 - 0.1 = -0.6. The
            // spot that must be empty on one case is thus where the sticker of the other one goes.
            Assert.Equal((255, 0), (stickers.AtUV(UvOf(0, height)).A, stickers.AtUV(UvOf(0, -0.5f - height)).A));
            game.CollectPay();
            game.DismissRewards();
        }
    }
}
