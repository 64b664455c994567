/*
 * Covers the sticker step from the tray to the photograph: dragging out a ghost, dropping it,
 * editing it in its frame, winning a locked sticker and ending the step. One test opens the step
 * alone on a table, the others a level of the whole game that begins with it. Stickers are dropped
 * with the driver's finger, and the optional callback of DropSticker runs while the ghost is still
 * held, which is where ghosts are measured or disturbed. Results are read from StickerManager3D,
 * from the layout on screen or from rendered pixels.
 */
using Kelda.Content.Cases;
using Kelda.Content.Workshop;
using Kelda.Content.Steps;
using Kelda.Driver.Playing;
using Kelda.Driver.Table;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using Kelda.Game.Cameras;
using Kelda.Game.Catalogue;
using Kelda.Game.Player;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Stickers;
using SkiaSharp;
using static Kelda.Game.Tests.Steps.StepRun;

namespace Kelda.Game.Tests.Steps;

public class StickerTests
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    /// <summary>Red at the top left, green at the top right and blue below, so that any flip or turn shows.</summary>
    static readonly ItemDataSO Flag = new()
    {
        id = 99,
        Name = "Flag",
        icon = Sprite.FromDrawing("Flag", new Vector2(100), canvas =>
        {
            // The drawing's y axis runs downwards, so the blue band from 50 to 100 is the lower
            // half.
            using var paint = new SKPaint { Color = SKColors.Blue };
            canvas.DrawRect(0, 50, 100, 50, paint);
            paint.Color = SKColors.Red;
            canvas.DrawRect(0, 0, 50, 50, paint);
            // Skia's Lime is full green, like the Green above, while its own Green is only half as
            // bright.
            paint.Color = SKColors.Lime;
            canvas.DrawRect(50, 0, 50, 50, paint);
        }),
    };

    [Fact]
    public void AStickerLandsAsItsGhostWasFollowsItsFrameAndLeavesNothingWhenDeleted()
    {
        using var game = TableRun.Open(StickerStep.Build);
        var step = game.Find<StickerManager3D>();
        // Puts the flag into the first tray cell, so that it can be dragged out by name like any
        // other sticker.
        step.Cells[0].SetUp(Flag, step.uiCanvas, step);
        var (spot, ghostWidth) = (game.OnCase(0.1f, 0.1f), 0f);

        // The width has to be taken during the drag, because the ghost is gone once the sticker
        // lands. It is then the measure for the landed sticker.
        game.DropSticker("Flag", spot, () => ghostWidth = step.Transform.Find("Ghost_Flag")!.RectTransform.ScreenRect.Width);
        Assert.Null(step.Transform.Find("Ghost_Flag"));
        AssertFlagShows(game, spot, ghostWidth, degrees: 0);

        var moved = game.OnCase(-0.05f, -0.25f);
        game.Drag(spot, moved);
        AssertFlagShows(game, moved, ghostWidth, degrees: 0);

        game.ResizeAndTurnSticker(1.5f, 60);
        AssertFlagShows(game, moved, ghostWidth * 1.5f, degrees: 60);

        game.Tap("Delete sticker");
        // A texture without one covered pixel shows that the sticker was wiped from it and not
        // merely taken off the list.
        Assert.Equal(0, CoveredPixels(step.stickerRT));
        Assert.False(game.Shows("Sticker frame"));
    }

    // Where the frame and Done lie is the game's own layout, which the driver sees as the window shows it.
    [Theory]
    [InlineData(0.45f, -0.84f)]
    [InlineData(-0.45f, -0.84f)]
    [InlineData(0.45f, 0.84f)]
    [InlineData(0f, -0.93f)]
    public void A_sticker_dropped_at_an_edge_of_the_case_opens_a_frame_that_Done_leaves_uncovered(float right, float up)
    {
        using var game = Open(STEP.Sticker2D);
        var done = game.OpenStep!.GetAllInChildren<Button>().Single(button => button.Name == "Done").RectTransform;
        // Done gives way to the frame, so its place is noted before the drop to check its return
        // afterwards.
        var home = done.AnchoredPosition;
        game.DropSticker("star", game.OnCase(right, up));
        game.Advance(0.5);

        var frame = game.Find<StickerGizmoUI>().rect;
        // The knobs stick out of the frame, so the area is widened to take in each child's
        // rectangle before it is compared with Done.
        var framed = frame.Transform.Children.OfType<RectTransform>().Aggregate(frame.ScreenRect, (area, knob) =>
            Rect.FromCorners(Vector2.Min(area.Min, knob.ScreenRect.Min), Vector2.Max(area.Max, knob.ScreenRect.Max)));
        Assert.False(framed.Overlaps(done.ScreenRect), $"The frame {framed} lies under Done at {done.ScreenRect}.");
        // Not overlapping Done is not enough: the frame's own controls must also be within reach
        // at each edge.
        Assert.True(game.CanTap("Delete sticker") && game.CanTap("Sticker handle") && game.CanTap("Done"));

        game.Tap("Delete sticker");
        game.Advance(1);
        Assert.True(Vector2.Distance(home, done.AnchoredPosition) < 1, "Done has not come back.");
    }

    [Fact]
    public void ATapSelectsTheTopmostStickerAsItIsTurnedAndDoneEndsTheEditing()
    {
        using var game = Open(STEP.Sticker2D);
        var step = game.Find<StickerManager3D>();
        var (middle, bare) = (game.OnCase(0, 0), game.OnCase(0, -0.85f));
        game.DropSticker("heart", middle);
        game.DropSticker("star", middle);
        // Works on the star, which was dropped last and so is the selected one.
        game.ResizeAndTurnSticker(1.6f, 25);

        // Just inside a corner of the turned square, which the same turn the other way would leave bare.
        var corner = middle + new Vector2(74, -74).Rotated(25);
        (Vector2 Tap, int Selected)[] taps = [(bare, -1), (middle, 1), (new(15, 500), 1), (bare, -1), (corner, 1)];
        foreach (var (tap, selected) in taps)
        {
            game.Tap(tap);
            Assert.Equal((selected, selected >= 0), (step.selected, game.Shows("Sticker frame")));
        }

        // Sizes are held between 0.02 and 0.95. Angles wrap into the range from -180 up to but not
        // including 180: -190 becomes 170, and 180 becomes -180.
        foreach (var (size, degrees, keptSize, keptDegrees) in new[] { (0f, -190f, 0.02f, 170f), (3f, 180f, 0.95f, -180f) })
        {
            step.SetSelectedSize(size);
            step.SetSelectedRotation(degrees);
            Assert.Equal((keptSize, keptDegrees), (step.GetSelectedSize(), step.GetSelectedRotation()));
        }

        // The raycaster is off during editing and must be on again after Done, or the controls
        // under it would stay dead.
        var pausedWhileEditing = Assert.Single(step.raycastersToDisable);
        Assert.False(pausedWhileEditing.Enabled);
        game.Tap("Done");
        Assert.Equal((false, true), (step.gizmoUI.SceneObject.ActiveSelf, pausedWhileEditing.Enabled));
        // After Done the stickers must be found in the case's own texture.
        Assert.NotEqual(0, CoveredPixels(game.Case._stickerRT));
    }

    [Fact]
    public void ADragAlongTheTrayScrollsAndNeitherAMissNorAnEndedStepLeavesAStickerOrAGhost()
    {
        using var game = Open(STEP.Sticker2D);
        var step = game.Find<StickerManager3D>();
        // The point lies beside the case, so this drop is a miss.
        game.DropSticker("heart", new Vector2(15, 500));
        Assert.Null(step.Transform.Find("Ghost_heart"));

        var cell = game.PointOf("star");
        // A drag along the tray moves its content with the finger, within 15 pixels of the 150
        // dragged.
        game.Drag(cell, cell - new Vector2(150, 0), seconds: 0.5);
        Assert.InRange(cell.X - game.PointOf("star").X, 135, 165);
        // Lets the tray come to rest, so that the next cell's position holds still when it is
        // read.
        game.Advance(2);

        game.ScrollIntoView(game.CellOf("panda"));
        cell = game.PointOf("panda");
        game.Press(cell);
        // After a hold of 0.8 seconds even 15 pixels along the tray lift a ghost out, where the
        // quick drag above scrolled. Releasing it over the tray leaves no sticker.
        game.Advance(0.8);
        game.MoveTo(cell - new Vector2(15, 0));
        Assert.NotNull(step.Transform.Find("Ghost_panda"));
        game.Release(cell);

        // A second finger ends the step while the first still holds the ghost, which must vanish
        // without landing.
        game.DropSticker("panda", game.OnCase(0, 0), () => game.Tap("Done", finger: 1));
        Assert.Null(step.Transform.Find("Ghost_panda"));
        Assert.Empty(step.Stickers);
    }

    [Fact]
    public void ASecondFingerCannotTakeAGhostButCanMoveAFrameThatTheFirstOnlyTapped()
    {
        using var game = Open(STEP.Sticker2D);
        var step = game.Find<StickerManager3D>();
        var (dropped, moved) = (game.OnCase(0, 0.2f), game.OnCase(0.1f, -0.4f));

        // The second finger drags from the same tray cell while the first holds the ghost. One
        // sticker results, and it lies at the first finger's spot.
        game.DropSticker("heart", dropped, () => game.Drag(game.PointOf(game.CellOf("heart")), moved, finger: 1));
        var sticker = Assert.Single(step.Stickers);
        Assert.InRange(Vector2.Distance(UvOf(0, 0.2f), sticker.uv), 0, 0.01f);
        Assert.Null(step.Transform.Find("Ghost_heart"));

        // The tap selects the sticker and lifts the first finger again, so the frame is free for
        // the second one to drag.
        game.Tap(dropped);
        game.Drag(dropped, moved, finger: 1);
        Assert.InRange(Vector2.Distance(UvOf(0.1f, -0.4f), sticker.uv), 0, 0.01f);
    }

    [Fact]
    public void TheWheelScalesAGhostWithinBoundsButNotTheStickerThatItLeaves()
    {
        using var game = Open(STEP.Sticker2D);
        var step = game.Find<StickerManager3D>();
        game.DropSticker("heart", game.OnCase(0, 0.4f));

        game.DropSticker("star", game.OnCase(0, -0.4f), () =>
        {
            // Two notches up give 1.2. The other two turns run far past the ends and stop at 0.3
            // and 6.
            foreach (var (notches, scale) in new[] { (2, 1.2f), (-20, 0.3f), (99, 6) })
            {
                game.Wheel(game.OnCase(0, -0.4f), notches);
                Assert.Equal(scale, step.Transform.Find("Ghost_star")!.LocalScale.X, 0.001f);
            }
        });

        // The ghost was at scale 6 when it was dropped, yet the star lands at the same size as the
        // heart, which was never scaled.
        Assert.Equal(step.Stickers[0].sizeU, step.Stickers[1].sizeU);
    }

    [Fact]
    public void ALockedStickerStaysInTheTrayUntilAShortTapHasWonIt()
    {
        using var game = Open(STEP.Sticker2D, withAds: true);
        var step = game.Find<StickerManager3D>();
        var locked = step.Cells.First(cell => !cell.IsUnlock);
        game.DropSticker(locked.Name, game.OnCase(0, 0));
        game.Advance(2);
        game.ScrollIntoView(locked);
        // Pressing for 0.4 seconds without moving is too long for a tap, so no ad may open. The
        // drag before it must not place the locked sticker either.
        game.Drag(game.PointOf(locked), game.PointOf(locked), seconds: 0.4);
        game.Step(2);
        Assert.False(game.Loop.SystemLayer.SuspendsGame);
        Assert.Empty(step.Stickers);

        game.TapForReward(locked.Name);
        Assert.True(UserGameData.IsItemSticker2DUnlocked(locked.Item.id));
        // Once it is won, the reward mark goes from the cell and the same drag that failed before
        // places the sticker.
        Assert.False(locked.imgReward.SceneObject.ActiveSelf);
        game.DropSticker(locked.Name, game.OnCase(0, 0));
        Assert.Single(step.Stickers);
    }

    [Fact]
    public void ThePhotographShowsAStickerUprightWhereItWasDropped()
    {
        using var game = Open(STEP.Sticker2D);
        var step = game.Find<StickerManager3D>();
        step.Cells[0].SetUp(Flag, step.uiCanvas, step);
        var (right, up) = (0.15f, 0.2f);
        game.DropSticker("Flag", game.OnCase(right, up));
        // sizeU is a share of the texture, so multiplying by TextureSpan gives world units, and
        // half of that is the distance from the middle to an edge.
        var (half, body) = (step.Stickers[0].sizeU * CaseFace.TextureSpan / 2, game.Case.Transform);
        (Color Colour, float Right, float Up)[] marks = [(Red, -0.5f, 0.5f), (Green, 0.5f, 0.5f), (Blue, 0, -0.5f)];
        // The spots are kept in the case's own space, because the case may stand elsewhere when it
        // is photographed. They are turned back into world points at the end.
        var onCase = marks.Select(mark =>
            body.InverseTransformPoint(new Vector3(right + mark.Right * half, Workbench.CaseTop, up + mark.Up * half))).ToList();
        Texture2D? photograph = null;
        // The handler must be in place before the rush to the end screen, since the photograph is
        // taken on the way.
        CameraController.instance.onImageReady += shot => photograph = shot;

        game.RushToEndScreen();

        var camera = CameraController.instance.CapCam!;
        // Corrects for a photograph whose shape differs from the camera's. With a square camera
        // and a photograph half as wide as it is high, stretch is 2, and a spot at 0.6 across the
        // view is looked up at 0.7.
        var stretch = (float)camera.PixelWidth / camera.PixelHeight * photograph!.Height / photograph.Width;
        foreach (var (mark, spot) in marks.Zip(onCase))
        {
            var seen = camera.WorldToViewportPoint(body.TransformPoint(spot));
            var shown = (Color)photograph.GetPixel(new Vector2(0.5f + (seen.X - 0.5f) * stretch, seen.Y));
            Assert.True(Resembles(mark.Colour, shown), $"{mark.Colour} shows as {shown}.");
        }
    }

    /// <summary>The flag and its frame show with this centre and width, turned this far counter-clockwise.</summary>
    static void AssertFlagShows(GameRun game, Vector2 centre, float width, float degrees)
    {
        var screen = game.Screenshot();
        // Takes positions in half widths from the centre, so 1 is an edge. With a width of 100,
        // (-0.9, 0.2) is 45 pixels left and 10 up before the turn.
        Color At(float right, float up) => screen[centre + (new Vector2(right, up) * width / 2).Rotated(degrees)];

        Assert.True(Resembles(Red, At(-0.9f, 0.2f)) && Resembles(Red, At(-0.2f, 0.85f)), "Red is at the top left.");
        Assert.True(Resembles(Green, At(0.9f, 0.2f)) && Resembles(Green, At(0.2f, 0.85f)), "Green is at the top right.");
        Assert.True(Resembles(Blue, At(-0.85f, -0.85f)) && Resembles(Blue, At(0.85f, -0.85f)), "Blue is below.");
        // At 1.08 the samples lie just outside the edge, so a sticker drawn too large fails here.
        Assert.True(Resembles(Color.White, At(-1.08f, 0)) && Resembles(Color.White, At(0, -1.08f)), "Beyond it is bare.");
        // The handle sits 16 pixels beyond the flag's corner on both axes and turns with it; 3
        // pixels of error are allowed.
        var corner = centre + new Vector2(width / 2 + 16).Rotated(degrees);
        Assert.InRange(Vector2.Distance(corner, game.PointOf("Sticker handle")), 0, 3);
    }
}
