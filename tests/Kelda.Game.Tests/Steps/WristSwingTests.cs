using Kelda.Content.Tools;

namespace Kelda.Game.Tests.Steps;

public sealed class WristSwingTests
{
    // Moved to the right, the handle trails to the left, and once the hand is still the tool hangs straight again.
    [Fact]
    public void AToolSwingsAsItMovesAndComesBackUprightWhenItStops()
    {
        using var game = GameRun.Empty();
        var tool = game.Add(new SceneObject("Tool").With(new WristSwing())).Transform;
        float Swing() => Scalar.DeltaAngle(0, tool.LocalEulerAngles.Y);

        var widest = 0f;
        for (var frame = 0; frame < 30; frame++)
        {
            tool.Position += Vector3.Right * 0.05f;
            game.Step();
            widest = MathF.Min(widest, Swing());
        }
        var swings = new List<float>();
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            swings.Add(Swing());
        }

        Assert.InRange(widest, -22.01f, -10);
        Assert.InRange(swings[3], widest, -1);
        Assert.All(swings.TakeLast(20), swing => Assert.InRange(swing, -0.1f, 0.1f));
    }
}
