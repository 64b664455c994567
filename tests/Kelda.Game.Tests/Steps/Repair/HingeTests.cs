/*
 * Opens a hinged screen on each of its four sides and checks the final angle, the fixed edge and
 * which callbacks were heard.
 */
using Kelda.Engine.Rendering;
using Kelda.Game.Cases;

namespace Kelda.Game.Tests.Steps.Repair;

public sealed class HingeTests
{
    [Theory]
    [InlineData(HingeSide.Left, -0.4f, 0, 0, 95)]
    [InlineData(HingeSide.Right, 0.4f, 0, 0, 95)]
    [InlineData(HingeSide.Top, 0, 0.4f, 95, 0)]
    [InlineData(HingeSide.Bottom, 0, -0.4f, 95, 0)]
    public void AScreenOpensAboutItsOwnEdgeAndDropsARequestInMidSwing(HingeSide side, float x, float y, float pitch, float yaw)
    {
        using var game = GameRun.Empty();
        var screen = game.Add(new MeshRenderer(Mesh.Quad)).Transform;
        var phone = game.Add(new PhoneCase { Hinge = new ScreenHinge { screen = screen, hingeSide = side, pivotInset = 0.1f } });
        var (edge, heard) = (new Vector3(x, y, 0), new List<string>());

        phone.FlipOpen(false, null, () => heard.Add("open"));
        game.Advance(0.3);
        // Comes 0.3 seconds into the opening. It must be dropped entirely: the screen ends open
        // and this callback is never called.
        phone.FlipClose(true, true, () => heard.Add("shut"));
        game.Advance(2);

        Assert.Equal(["open"], heard);
        Assert.InRange(Quaternion.Angle(Quaternion.Euler(pitch, yaw, 0), screen.Rotation), 0, 0.1f);
        // The edge lies 0.4 from the centre, half the quad's width less the inset of 0.1. A point
        // on the hinge axis must map to itself however far the screen has turned.
        Assert.Equal(0, Vector3.Distance(edge, screen.TransformPoint(edge)), 3);
    }
}
