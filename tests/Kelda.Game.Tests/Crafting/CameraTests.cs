/*
 * Checks the camera's glides between points and the framing of the photograph taken of a finished
 * case. The glide test builds a bare controller with two points, while the photograph test plays
 * two short levels and measures each case through the capture camera with InPhotograph.
 */
using Kelda.Content.Workshop;
using Kelda.Driver.Playing;
using Kelda.Engine.Rendering;
using Kelda.Game.Cameras;
using Kelda.Game.Catalogue;
using Kelda.Game.Crafting;
using Kelda.Game.Steps;
using Kelda.Game.Tests.Steps;

namespace Kelda.Game.Tests.Crafting;

public class CameraTests
{
    [Fact]
    public void ASecondGlideTakesOverFromTheFirstAndEndsExactlyOnItsPoint()
    {
        using var game = GameRun.Empty();
        var camera = game.Add(new SceneObject()).Add(new Camera());
        var (left, right) = (game.Add(new SceneObject().At(-4, 0, 0)).Transform, game.Add(new SceneObject().At(4, 0, 0)).Transform);
        // PREVIEW leads to the left point and ONTABLE to the right one. The null entry and the
        // short list stand for points that a scene does not provide.
        var view = game.Add(new SceneObject()).Add(new CameraController { _mainCam = camera, _cameraPoint = [null, left, right] });

        view.MoveCamera(CAMERA_POINT.PREVIEW, true);
        game.Advance(0.3);
        view.MoveCamera(CAMERA_POINT.ONTABLE, true);
        // After 0.3 seconds the camera is about halfway to x = -4. The second glide must start
        // from there, not from an end point, and takes its own full time of about 0.6 seconds.
        Assert.InRange(camera.Transform.Position.X, -2.4f, -1.6f);
        Assert.InRange(game.WaitUntil("the table", () => camera.Transform.Position == right.Position), 0.55f, 0.62f);

        view.MoveCamera(CAMERA_POINT.DEFAULT, false);
        view.MoveCamera(CAMERA_POINT.DECORATION, false);
        // A move to a point that is not there leaves the camera where it stood.
        Assert.Equal((right.Position, 63), (camera.Transform.Position, camera.FieldOfView));
    }

    [Fact]
    public void EachPhotographIsFramedToWhatItsOwnCaseCarries()
    {
        using var game = StepRun.Open(STEP.Spray);
        game.RushToEndScreen();
        Assert.InRange(InPhotograph(game).Size.Y, 0.8f, 0.92f);
        game.CollectPay();
        game.DismissRewards();
        game.WaitForHome();

        // The second case carries a strap that the first did not, so a framing kept from the first
        // photograph would be off centre or cut.
        Gameplay.instance.ChooseMode(new GameModeSO { gameMode = GAMEMODE.SPRAY, listSteps = [STEP.PhoneStrap] });
        game.WaitForStep(STEP.PhoneStrap);
        game.PickItem("Candy strap");
        game.RushToEndScreen();

        var withStrap = InPhotograph(game);
        Assert.InRange(withStrap.Center.X, 0.48f, 0.52f);
        // With the strap either side may be the longer one, so the larger share is the one that
        // has to fill the picture.
        Assert.InRange(MathF.Max(withStrap.Size.X, withStrap.Size.Y), 0.8f, 0.92f);
    }

    /// <summary>The box around the case and all that hangs on it, in shares of the photograph's sides.</summary>
    static Bounds InPhotograph(GameRun game)
    {
        var camera = CameraController.instance.CapCam!;
        var box = game.Case.GetAllInChildren<MeshRenderer>()
            .Select(part => part.WorldBounds!.Value).Aggregate((all, part) => all.Including(part));
        // Viewport shares depend on the target's proportions, so the camera gets a target of the
        // photograph's size before the corners are projected.
        camera.TargetTexture = new RenderTexture(PhotoBooth.PhotoWidth, PhotoBooth.PhotoHeight);
        var seen = new Bounds(camera.WorldToViewportPoint(box.Min), camera.WorldToViewportPoint(box.Max));
        camera.TargetTexture.Destroy();
        return seen;
    }
}
