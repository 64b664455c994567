/*
 * Builds the scene that holds the shop, the workshop, the steps and every interface, and wires
 * them together. Build creates the shop first, then the cameras, the steps, their flow and the
 * level, because each of these needs something made before it; it then yields the root objects in
 * the order in which they should start. Cameras and Level are its two helpers, for the camera
 * poses and the gameplay object. Events carry control afterwards: a finished flow ends the level
 * and fades the step row, and an arriving customer is greeted by the level.
 */
using Kelda.Ads.Facade;
using Kelda.Ads.Screens;
using Kelda.Content.Ads;
using Kelda.Content.Catalogue;
using Kelda.Content.Repair;
using Kelda.Content.Screens;
using Kelda.Content.Shop;
using Kelda.Content.Startup;
using Kelda.Content.Steps;
using Kelda.Content.Tools;
using Kelda.Content.Workshop;
using Kelda.Engine.UI;
using Kelda.Foundation.Sounds;
using Kelda.Game.Cameras;
using Kelda.Game.Crafting;
using Kelda.Game.Screens;
using Kelda.Game.Steps.Glue;
using Kelda.Game.Steps.Stickers;

namespace Kelda.Content.Menu;

/// <summary>The scene that the whole game is played in: the shop, the workshop, every step and every screen.</summary>
public static class MenuScene
{
    public const string Name = "Menu";

    /// <summary>
    /// An iterator, so nothing is built until the result is enumerated, and a second enumeration
    /// would build a second scene. Objects are also created between yields, so the caller must run
    /// it to the end for the last hooks to be set.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // Started directly, the menu plays without the ad library, and has no curtain to lift.
        var followsSplash = CallAdsManager.instance.IsAlive();
        if (!followsSplash)
        {
            foreach (var flags in StartupScenes.Flags())
                yield return flags;
            // The liveness check above has to come before this, since this object adds the very
            // manager that it looks for.
            yield return new SceneObject("Ads").With(new CallAdsManager());
        }

        var shop = new ShopRoom();
        shop.AdSpot.SceneObject.Add(new ImmersiveAdObject { pos = "menu" });
        var cameras = Cameras(shop);
        var steps = StepPool.Build(cameras.MainCam, new GlueSteps(cameras.MainCam));
        // The cheer popup is needed twice: the flow refers to it here, and the level interface
        // below holds it as a child so that it is drawn there.
        var flow = new SceneObject("Steps").With(steps)
            .Add(new StepFlow { allsteps = steps, emojiEndStep = CheerPopup.Build().As(out var cheer) });
        var level = Level(shop, flow);
        // The switcher is created early because the home screens need it, but it is yielded near
        // the end so that it starts after them.
        var ui = new SceneObject("Screens").Add(new GameUI());

        // A sticker's frame can reach under the order bubble, which must not take its touches.
        var levelTouches = new Raycaster();
        // First throws when the pool has no sticker step, so that step cannot be dropped from the
        // pool without changing this line. The raycaster must be the same object that the level
        // interface canvas receives below.
        steps.OfType<StickerManager3D>().First().raycastersToDisable = [levelTouches];

        yield return cameras.SceneObject;
        yield return shop.Root.With(new MenuMusic());
        yield return flow.SceneObject;
        // Canvases are stacked by their numbers: level 10, shop 20, pay-out 30, ads 100, touch
        // sparkles 800. A new screen has to pick a number that fits between these.
        yield return ScreenCanvas("Level interface", 10, levelTouches,
            BannerStrip.Backdrop(), StepRow.Build().As(out var row), OrderWidgets.Build(steps.OfType<GlueStep>().First(), GlueTube.Offers), cheer);
        yield return ScreenCanvas("Shop interface", 20, HomeScreens.Build(ui, level, shop.Decor));
        yield return ScreenCanvas("Pay-out", 30, EndScreen.Build(cameras.MainCam).As(out var endScreen), RewardPopup.Build());
        yield return AdScreens.Build(sortingOrder: 100);
        yield return Sparkles.OnTouch(sortingOrder: 800);
        yield return Curtain.Build(startsDown: followsSplash);
        // The end screen is appended to the entries already there, because HomeScreens.Build
        // received the switcher earlier and a plain assignment would drop whatever it had listed.
        ui.entries = [.. ui.entries, new(UIScreen.EndGame, endScreen.SceneObject)];
        flow.onAllStepsCompleted += () => StepRow.FadeOut(row);

        // The switcher starts before the level controller, whose tutorial hides the home screen again.
        yield return ui.SceneObject;
        yield return level.SceneObject;
    }

    /// <summary>
    /// Gathers the main camera, the photo camera and the fixed views under one object, and gives
    /// the controller the poses to move between.
    /// </summary>
    static CameraController Cameras(ShopRoom shop)
    {
        var main = Workbench.WorldCamera();
        var (preview, table) = (Workbench.PreviewView().Transform, Workbench.TableView().Transform);
        var (screws, turning, open) = (RepairViews.ChoosingScrew(), RepairViews.TurningScrew(), RepairViews.OpenPhone());
        // The pose array carries no names, so its order is what tells the poses apart; keep it
        // when adding one. The first and the last pose belong to the shop and are therefore not
        // added as children here.
        var cameras = new SceneObject("Cameras")
            .With(new SceneObject("Main camera").With(main), PhotoBooth.Build(out var capture), preview, table)
            .With(screws, turning, open)
            .Add(new CameraController
            {
                _mainCam = main,
                _captureCamera = capture,
                _cameraPoint =
                    [shop.DefaultPose, preview, table, screws.Transform, turning.Transform, open.Transform, shop.DecorationPose],
                overrideWidth = PhotoBooth.PhotoWidth,
                overrideHeight = PhotoBooth.PhotoHeight,
            });

        // Each level switches the capture camera on again, and it then frames that level's case.
        cameras.onImageReady += _ => capture.SceneObject.SetActive(false);
        return cameras;
    }

    /// <summary>
    /// Builds the workshop's table, wall, celebration and the anchors for the phone, and hands them
    /// to Gameplay. The studio wall starts inactive.
    /// </summary>
    static Gameplay Level(ShopRoom shop, StepFlow flow)
    {
        var level = new SceneObject("Level")
            .With(
                WorkTable.Build().As(out var table),
                StudioWall.Build().Inactive().As(out var wall),
                Celebration.Build().As(out var celebration),
                Workbench.UprightAnchor("Upright anchor").As(out var upright),
                Workbench.UprightAnchor("Preview anchor").As(out var preview),
                Workbench.FlatAnchor().As(out var flat),
                RepairViews.ScrewAnchor().As(out var raised),
                new SceneObject("Case place").As(out var casePlace))
            .Add(new Gameplay
            {
                characterManager = shop.Characters,
                stepFlow = flow,
                tutorial = Modes.Tutorial,
                spray = Modes.SprayPaint,
                fixPhone1 = Modes.FirstRepair,
                table = table,
                IngameBG = wall.Transform,
                particleEndGame = celebration,
                phonePos = casePlace.Transform,
                verticalObj = upright.Transform,
                previewObj = preview.Transform,
                horizontalObj = flat.Transform,
                screwObj = raised.Transform,
            });
        // Handlers run in the order in which they were added. Build hooks the fade of the step row
        // to the same event later, so EndGame runs before it.
        flow.onAllStepsCompleted += level.EndGame;
        shop.Characters.CustomerArrived += level.GreetCustomer;
        return level;
    }
}
