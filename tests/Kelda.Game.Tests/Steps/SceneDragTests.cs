/*
 * Checks two ways of dragging an object in a bare scene: freely, and along the surface of a
 * collider. The constructor sets up a camera five units in front of a ball of radius 0.4 at the
 * origin, and each test adds its own drag component to the ball. A Step follows before the
 * driver's finger goes down.
 */
using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Game.Steps.Charms;

namespace Kelda.Game.Tests.Steps;

public sealed class SceneDragTests : IDisposable
{
    readonly GameRun game = GameRun.Empty();
    readonly Camera camera;
    readonly SphereCollider ball = new() { Radius = 0.4f };

    public SceneDragTests()
    {
        camera = game.Add(new SceneObject("Camera").At(0, 0, -5)).Add(new Camera());
        game.Add(ball);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A grab at 0.2 is within the radius of 0.4 and one at 0.8 is beside the ball. The ball ends
    /// at x 0 and not at 0.2, so it keeps its offset from the finger.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(0.8f, 0)]
    public void AFreeDragMustStartOnTheObjectAndKeepsTheGrip(float grabbedAt, float moved)
    {
        var drag = ball.SceneObject.Add(new DragObject { pickCollider = ball });
        game.Step();

        game.Drag(game.ScreenPointOf(new Vector3(grabbedAt, 0, 0)), game.ScreenPointOf(new Vector3(grabbedAt, 1, 0)));

        Assert.InRange(Vector3.Distance(new Vector3(0, moved, 0), ball.Transform.Position), 0, 0.01f);
        Assert.False(drag.IsDragging);
    }

    [Fact]
    public void AKeychainFollowsTheFingerOverItsSurfaceAndStandsOnIt()
    {
        // The box is 1 deep around z 0.6, so its near face lies at 0.1. With the 0.1 given to
        // Init, the ball comes to rest at z 0.
        var wall = game.Add(new BoxCollider { Center = new Vector3(0, 0, 0.6f), Size = new Vector3(3, 3, 1) });
        var root = game.Add(new SceneObject("Case").Turned(-90, 0, 0)).Transform;
        ball.SceneObject.Add(new DraggableKeychain()).Init(camera, wall, root, 0.1f, alignToNormal: true, Vector3.Zero);
        game.Step();

        game.Drag(game.ScreenPointOf(new Vector3(0.8f, 0, 0)), game.ScreenPointOf(new Vector3(1, -1, 0.1f)));
        Assert.Equal(Vector3.Zero, ball.Transform.Position);
        game.Drag(game.ScreenPointOf(Vector3.Zero), game.ScreenPointOf(new Vector3(1, -1, 0.1f)));

        Assert.InRange(Vector3.Distance(new Vector3(1, -1, 0), ball.Transform.Position), 0, 0.01f);
        // The near face looks towards the camera, along Vector3.Back, and the ball's up axis must
        // match it.
        Assert.InRange(Vector3.Distance(Vector3.Back, ball.Transform.Up), 0, 0.01f);
    }
}
