/*
 * Plays the charm and strap steps of a level as a finger would: picking items, dragging a charm,
 * turning the case, pressing Done, and taking the closing photograph. Level launches a game from a
 * saved state and Begin starts a mode made of just the steps a test names. Positions are compared
 * in the case's own space through AssertAt, so they hold however the case is turned, while
 * visibility is judged in screen points or in the photograph's pixels. Swings are sampled on each
 * game step or at the moment of the photograph.
 */
using Kelda.Ads.Facade;
using Kelda.Content.Workshop;
using Kelda.Driver.Playing;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using Kelda.Game.Cameras;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Steps;
using Kelda.Game.Steps.Charms;
using Kelda.Game.Steps.Items;
using Kelda.Game.Steps.Straps;

namespace Kelda.Game.Tests.Steps;

public sealed class CharmAndStrapTests
{
    /// <summary>
    /// A screen point off the case, where a drag turns the case instead of moving a charm.
    /// </summary>
    static readonly Vector2 BesideCase = new(40, 600);

    [Theory]
    [InlineData(STEP.Sticker3D, "Heart charm", "Kitty charm")]
    [InlineData(STEP.PhoneStrap, "Candy strap", "Pearl strap")]
    public void ALockedItemReplacesTheOneOnTheCaseOnlyOnceItsAdHasPaid(STEP kind, string free, string locked)
    {
        using var game = Level(kind);
        game.PickItem(free);
        // The locked item needs an ad to pay for it, so it is picked only once one is ready.
        game.WaitUntil("a rewarded ad", CallAdsManager.RewardedIsReady);
        game.PickItem(locked);
        // Picking the locked item changes nothing yet: the free one hangs on until the ad has been
        // sat through.
        Assert.Equal([free], Hanging(game));

        game.SitThroughAd();

        Assert.Equal([locked], Hanging(game));
        Assert.Equal([locked], Framed(game));
        Assert.True((kind == STEP.Sticker3D ? ItemFamily.Sticker3D : ItemFamily.PhoneStrap).IsUnlocked(4));
        Assert.Contains(kind.ToString(), Assert.Single(game.Journal("rw_item")).ToJsonString());
    }

    [Theory]
    [InlineData(STEP.Sticker3D, "Star charm")]
    [InlineData(STEP.PhoneStrap, "Daisy strap")]
    public void DonePulsesThreeSecondsAfterAPickAndNeverBeforeALevelsFirst(STEP kind, string item)
    {
        using var game = Level(kind);
        var done = game.OpenStep!.GetAllInChildren<Button>().Single(button => button.Name == "Done").Transform;
        // Four seconds is longer than the delay of three, so a pulse that did not wait for a pick
        // would show here.
        game.Advance(4);
        Assert.Equal(Vector3.One, done.LocalScale);

        game.PickItem(item);

        Assert.InRange(game.WaitUntil("the pulse", () => done.LocalScale.X > 1), 2.9f, 3.1f);

        game.FinishLevelQuickly();
        // A second level in the same game shows that the first level's pick does not set off the
        // pulse in the next.
        Begin(game, kind);
        game.Advance(4);
        Assert.Equal(Vector3.One, done.LocalScale);
    }

    [Theory]
    [InlineData(STEP.Sticker3D)]
    [InlineData(STEP.PhoneStrap)]
    public void DoneWorksWithNothingPicked(STEP kind)
    {
        using var game = Level(kind);
        game.Tap("Done");
        game.WaitForEndScreen();
    }

    [Fact]
    public void AFingerMovesEitherTheCharmOrTheCaseAndNeitherAfterDone()
    {
        // The strap step follows so that Done does not end the level and the case can still be
        // dragged at afterwards.
        using var game = Level(STEP.Sticker3D, STEP.PhoneStrap);
        game.PickItem("Heart charm");
        var (charm, body) = (game.Find<DraggableOnSurface>().Transform, game.Case.Transform);

        game.DragCharmTo(0.3f, 0.4f);
        AssertAt(charm, 0.3f, 0.4f);
        Assert.InRange(Quaternion.Angle(Quaternion.Identity, body.Rotation), 0, 0.1f);

        // The drag starts beside the case, so the case turns and the charm keeps its place on it.
        // By the rate of a quarter degree per pixel, 160 pixels make 40 degrees, whose sine of
        // 0.64 passes the 0.5 below.
        game.Drag(BesideCase, BesideCase + new Vector2(160, 0));
        AssertAt(charm, 0.3f, 0.4f);
        Assert.True(-body.Forward.X > 0.5f, "The face follows the finger.");

        game.Tap("Done");
        // Within this time the case must have turned back upright, because the angle checked at
        // the end is measured from there and not from where the drag left it.
        game.Advance(0.6);
        game.DragCharmTo(-0.3f, 0);
        game.Drag(BesideCase, BesideCase + new Vector2(160, 0));
        AssertAt(charm, 0.3f, 0.4f);
        Assert.InRange(Quaternion.Angle(Quaternion.Identity, body.Rotation), 0, 0.1f);
    }

    [Fact]
    public void SwitchingTheSpinOffEndsARunningSpinSoThatNothingJerksTheCaseLater()
    {
        using var game = Level(STEP.Sticker3D);
        game.Case.DragRotate = true;
        game.Press(BesideCase);
        // The finger stays down from here on. Its 40 pixels turn the case by 10 degrees, and the
        // 300 that follow while the spin is off must add nothing, neither then nor when it is
        // switched on again.
        game.MoveTo(BesideCase + new Vector2(40, 0));

        game.Case.DragRotate = false;
        game.MoveTo(BesideCase + new Vector2(300, 0));
        game.Case.DragRotate = true;
        game.Step(2);
        Assert.Equal(10, Quaternion.Angle(Quaternion.Identity, game.Case.Transform.Rotation), 0.1f);

        // A second finger starts a spin of its own from where the case stands: 80 pixels add 20
        // degrees to the 10.
        game.Drag(BesideCase, BesideCase + new Vector2(80, 0), finger: 1);
        Assert.Equal(30, Quaternion.Angle(Quaternion.Identity, game.Case.Transform.Rotation), 0.1f);
    }

    [Fact]
    public void APendantGrabbedWhereItHangsOverTheEdgeStaysOnATurnedCase()
    {
        using var game = Level(STEP.Sticker3D);
        game.PickItem("Teddy charm");
        game.DragCharmTo(0.6f, 0.3f);
        var charm = game.Find<DraggableOnSurface>();
        var lowest = charm.Transform.LocalPosition;
        game.Drag(BesideCase, BesideCase + new Vector2(160, 0));

        // The pendant hangs below the point that the charm is fixed by, so on a turned case the
        // finger can hold it where there is no surface underneath.
        game.Press(game.CharmPoint);
        game.Advance(0.5);

        // The charm is held, yet the point under the finger gives it no new place. It must then
        // stay where it was instead of jumping.
        Assert.True(charm.Dragging && !charm.TryUpdate(game.CharmPoint, snap: false));
        AssertAt(charm.Transform, lowest.X, lowest.Y);
    }

    // Where a charm can go is the game's own geometry, which the driver's touches reach as the window's do.
    [Theory]
    [InlineData("Teddy charm")]
    [InlineData("Heart charm")]
    public void A_charm_dragged_to_any_edge_stays_in_sight_and_within_reach(string name)
    {
        using var game = Level(STEP.Sticker3D);
        game.PickItem(name);
        var charm = game.Find<DraggableOnSurface>();
        var pendant = charm.GetAllInChildren<MeshRenderer>().Single(part => part.Name == "Pendant");
        // The targets go to the corners and edges, as far as a charm might be pulled.
        foreach (var (right, up) in new[] { (-0.6f, -1.1f), (0f, -1.1f), (0.6f, -1.1f), (0.6f, 1.1f), (-0.6f, 0f) })
        {
            game.DragCharmTo(right, up);
            // Three seconds let the swing die down, so that the pendant is judged where it comes
            // to rest.
            game.Advance(3);
            var seen = pendant.CurrentMesh().Vertices
                .Select(vertex => game.ScreenPointOf(pendant.Transform.TransformPoint(vertex.Position)))
                .ToList();
            // Each vertex of the pendant must be on the screen with no interface element over it.
            Assert.All(seen, point => Assert.True(
                Screen.Bounds.Contains(point) && Pointers.HitAt(point) is null,
                $"Dragged to ({right}, {up}), the pendant is hidden at {point}."));
            // The grab point must be free as well, or the charm could not be picked up again from
            // there.
            Assert.Null(Pointers.HitAt(game.CharmPoint));
        }
    }

    [Theory]
    [InlineData(60)]
    [InlineData(180)]
    public void ACharmPickedWhileTheCaseIsTurnedStillLandsOnItsBack(float yaw)
    {
        using var game = Level(STEP.Sticker3D);
        // The turn is set directly, without a drag, so that the pick meets a case that is already
        // turned. The charm must still land at the origin of its slot.
        game.Case.Transform.EulerAngles = new Vector3(0, yaw, 0);
        game.PickItem("Star charm");
        game.Step(2);
        AssertAt(game.Find<DraggableOnSurface>().Transform, 0, 0);
    }

    [Fact]
    public void ACharmSwingsWhenTheCaseTurnsAndThenSettles()
    {
        using var game = Level(STEP.Sticker3D);
        game.PickItem("Teddy charm");
        var pendant = game.Case.GetAllInChildren<MeshRenderer>().Single(part => part.Name == "Pendant").Transform;
        // The tilt is taken against the case and not the world, so turning the case does not count
        // by itself; only the pendant's lag behind it does.
        float Tilt() => Quaternion.Angle(game.Case.Transform.Rotation, pendant.Rotation);
        game.WaitUntil("the charm to arrive with a swing", () => Tilt() > 10, timeout: 0.5);
        game.DragCharmTo(0.35f, 0.3f);
        // The swings from arriving and from being dragged have to be over before the widest tilt
        // is recorded, or they would be taken for the turn's.
        game.Advance(3);
        var widest = 0f;
        game.Stepped += () => widest = MathF.Max(widest, Tilt());

        // A quick turn: 250 pixels in a quarter of a second, about 62 degrees.
        game.Drag(BesideCase, BesideCase + new Vector2(250, 0), seconds: 0.25);
        game.Advance(4);

        Assert.True(widest > 10, $"It swung by {widest} degrees.");
        Assert.InRange(Tilt(), 0, 2);
    }

    [Fact]
    public void AStrapSwingsThroughTheClosingSpinAndThenHangsStill()
    {
        using var game = Level(STEP.PhoneStrap);
        game.PickItem("Daisy strap");
        game.Advance(2);
        var strap = game.Case.PhoneStrapSlot!.GetInChildren<SkinnedMeshRenderer>()!;
        var atRest = strap.CurrentMesh().Bounds.Center;
        var swings = new List<float>();
        // The mesh is measured in the strap's own space, so the distance grows when the strap
        // bends and not merely because the case spins.
        game.Stepped += () => swings.Add(Vector3.Distance(atRest, strap.CurrentMesh().Bounds.Center));

        game.Tap("Done");
        game.WaitForEndScreen();
        var spin = swings.Max();
        // The samples of the spin are dropped once their peak is known, so that what follows
        // describes only the time after the end screen.
        swings.Clear();
        game.Advance(3);

        // Where it hangs on the upright case is not where it lay on the flat one, but it has stopped moving there.
        var last = swings.TakeLast(30).ToList();
        Assert.True(spin > 0.3f, $"It swung by {spin}.");
        Assert.InRange(last.Max() - last.Min(), 0, 0.005f);
    }

    [Fact]
    public void EveryStrapLiesOnTheMatBesideAFlatCaseAndWithinTheScreen()
    {
        using var game = Level(STEP.PhoneStrap);
        foreach (var item in ItemDataManager.Instance.listPhoneStrap)
        {
            // Each strap is hung straight from its prefab, without picking it, so locked ones need
            // no ad.
            var strap = item.phonestrapPrefab.Instantiate(game.Case.PhoneStrapSlot!.Transform);
            game.Advance(2);
            var skin = strap.GetInChildren<SkinnedMeshRenderer>()!;
            var points = skin.CurrentMesh().Vertices.Select(vertex => skin.Transform.TransformPoint(vertex.Position)).ToList();

            // The lowest point may sink into the mat by 0.02 or float 0.04 above it. The limits
            // after it keep the strap to the right of the case and inside the screen's right edge.
            Assert.InRange(points.Min(point => point.Y) - Workbench.MatTop, -0.02f, 0.04f);
            Assert.InRange(points.Min(point => point.X), 0.5f, 0.65f);
            Assert.InRange(points.Max(point => game.ScreenPointOf(point).X), 0, Screen.Width);
            // The slot is emptied before the next strap, so that each one is measured alone.
            strap.SceneObject.Destroy();
        }
    }

    [Fact]
    public void ThePhotographShowsTheWholeOfTheCharmAndOfTheSettledStrap()
    {
        using var game = Level(STEP.Sticker3D, STEP.PhoneStrap);
        game.PickItem("Strawberry charm");
        // The charm is moved low on the case, where its pendant hangs furthest down and is most
        // easily cut off by the picture's edge.
        game.DragCharmTo(-0.3f, -0.75f);
        game.Tap("Done");
        game.WaitForStep(STEP.PhoneStrap);
        game.PickItem("Daisy strap");
        game.Advance(2);
        var strap = game.Case.PhoneStrapSlot!.GetInChildren<SkinnedMeshRenderer>()!;
        var atRest = strap.CurrentMesh().Bounds.Center;
        // NaN lies outside any range, so the last check also fails if the photograph is never
        // taken.
        var swungBy = float.NaN;
        // The handler runs when the picture is ready, and the strap's swing is measured there
        // because it must hang nearly still in the picture itself.
        CameraController.instance.onImageReady += photograph =>
        {
            // The charm is looked for by its red and the strap by a blue well above its red.
            AssertShows(photograph, game.Case.Sticker3DSlot!, static color => color is { R: > 170, G: < 110, B: < 130 });
            AssertShows(photograph, game.Case.PhoneStrapSlot!, static color => color.B > color.R + 40);
            swungBy = Vector3.Distance(atRest, strap.CurrentMesh().Bounds.Center);
        };

        game.Tap("Done");
        game.WaitForEndScreen();

        Assert.InRange(swungBy, 0, 0.1f);
    }

    static GameRun Level(params STEP[] steps)
    {
        var game = GameRun.LaunchWithAds(new RunSetup { Settings = SavedGames.Veteran() });
        Begin(game, steps);
        return game;
    }

    /// <summary>
    /// Waits for the home screen first, so it serves after a launch and after a finished level
    /// alike. The mode is made up here, with the given steps and no cases to choose from; at least
    /// one step is needed, since the first is waited for. The pause lets the step settle before it
    /// is touched.
    /// </summary>
    static void Begin(GameRun game, params STEP[] steps)
    {
        game.WaitForHome();
        Gameplay.instance.ChooseMode(new GameModeSO { gameMode = GAMEMODE.SPRAY, listSteps = steps, listPhoneCase = [] });
        game.WaitForStep(steps[0]);
        game.Advance(1.5);
    }

    /// <summary>
    /// Both slots are read together, so a comparison with one name also proves that nothing else
    /// was left hanging.
    /// </summary>
    static string[] Hanging(GameRun game) =>
    [
        .. game.Case.Sticker3DSlot!.Transform.Children.Concat(game.Case.PhoneStrapSlot!.Transform.Children)
            .Select(child => child.Name),
    ];

    /// <summary>
    /// Names the cells whose selection frame is showing. A cell has either a charm preview or a
    /// strap preview, and the frame is taken from whichever is there.
    /// </summary>
    static string[] Framed(GameRun game) =>
    [
        .. ((DecoratingStep)game.OpenStep!).spawnItem.Children
            .Where(cell => (cell.Get<CharmPreview>()?.imgSelect ?? cell.Get<PhoneStrapPreview>()?.imgSelect)!.IsActiveAndEnabled)
            .Select(cell => cell.Name),
    ];

    /// <summary>
    /// The distance includes depth, so a charm that has lifted off the surface or sunk into it
    /// fails too.
    /// </summary>
    static void AssertAt(Transform charm, float right, float up) =>
        Assert.True(Vector3.Distance(charm.LocalPosition, new Vector3(right, up, 0)) < 0.05f, $"It is at {charm.LocalPosition}.");

    static void AssertShows(Texture2D photograph, SceneObject slot, Func<Color32, bool> isItsColour)
    {
        var camera = CameraController.instance.CapCam!;
        // The camera's shape may differ from the picture's, so horizontal positions are scaled
        // about the middle by the ratio of the two. With a camera half as wide as high and a
        // square picture the ratio is 0.5, and a point at the right edge, 1, moves to 0.75.
        // Heights need no change.
        var stretch = (float)camera.PixelWidth / camera.PixelHeight * photograph.Height / photograph.Width;
        var spots = slot.GetAllInChildren<MeshRenderer>().Where(part => part.Name != "Shadow")
            .SelectMany(part => part.CurrentMesh().Vertices.Select(vertex => part.Transform.TransformPoint(vertex.Position)))
            .Select(camera.WorldToViewportPoint)
            .Select(seen => new Vector2(0.5f + (seen.X - 0.5f) * stretch, seen.Y))
            .ToList();

        // Every vertex must fall inside the picture, so a charm or strap that is cut off fails
        // even if most of it shows.
        Assert.DoesNotContain(spots, spot => !Rect.Unit.Contains(spot));
        // More than a tenth of the vertices must land on the item's colour: of 250, at least 26.
        // The share is low because vertices on the far side and in other colours are counted as
        // well. With no vertices at all the check fails, as 0 is not more than 0.
        Assert.True(spots.Count(spot => isItsColour(photograph.GetPixel(spot))) > spots.Count / 10, $"{slot.Name} is not seen.");
    }
}
