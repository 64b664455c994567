/*
 * Checks the two guiding hands of the tutorial: a finger that glides and taps, and a pointer that
 * follows a target. The constructor sets up a tilted camera three units from the origin, and the
 * distances and rotations below are measured against it. xUnit builds the class anew for each
 * test, so none sees another's hands.
 */
using Kelda.Content.Hands;
using Kelda.Engine.Rendering;
using Kelda.Game.Hands;

namespace Kelda.Game.Tests.Hands;

public sealed class HandTests : IDisposable
{
    readonly GameRun game = GameRun.Empty();
    readonly Camera camera;

    public HandTests() => camera = game.Add(new SceneObject("Camera").At(0, 0, -3).Turned(10, 20, 0)).Add(new Camera());

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFingerGlidesAtItsSpeedAndTapsOverItsIdling()
    {
        var finger = game.Add(PointingHand.Finger().SceneObject).Get<TutorialFinger>()!;
        // The finger already stands at the origin, so there is no way to go and no glide starts.
        Assert.False(finger.MoveToWorld(camera, Vector3.Zero, 2).IsRunning);

        var glide = finger.MoveToWorld(camera, Vector3.Right, 2);
        // One unit at speed 2 takes 0.5 seconds, give or take a frame or so.
        Assert.InRange(game.WaitUntil("the glide to end", () => !glide.IsRunning), 0.47, 0.54);
        Assert.Equal((Vector3.Right, camera.Transform.Rotation), (finger.Transform.Position, finger.Transform.Rotation));

        var tracks = finger.skel!.Tracks;
        finger.TapOnce(0.15f, 0.02f);
        // The tap plays on track 1 over the idling on track 0, which must still be there once the
        // tap has ended.
        Assert.InRange(game.WaitUntil("the tap to give way", () => tracks.Current(1)!.Name != "tap"), 0.14, 0.18);
        Assert.Equal((0.02f, "idle"), (tracks.Current(1)!.MixSeconds, tracks.Current(0)!.Name));
    }

    [Fact]
    public void AFingerWithoutAFigureSaysSoOnceAndDoesNothing()
    {
        var finger = game.Add(new TutorialFinger());
        finger.PlayIdle();
        finger.TapOnce(0.15f, 0.02f);
        // Two calls and three frames must together log a single error.
        game.Step(3);

        Assert.False(finger.Enabled);
        Assert.Single(game.Log.TakeErrors());
    }

    [Fact]
    public void ThePointerFollowsItsTargetKeepsItsSizeOnScreenAndIsSeenToNudge()
    {
        var hand = game.Add(PointingHand.Pointer("Hand").SceneObject).Get<TutorialPointer>()!;
        var target = game.Add(new SceneObject("Target")).Transform;
        Assert.False(hand.SceneObject.ActiveSelf);

        hand.Show(target);
        var far = hand.Transform.LocalScale.X;
        // Halves the distance to the camera from 3 to 1.5, so the hand needs half its scale to
        // look the same size.
        target.Position = new Vector3(0, 0, -1.5f);
        game.Advance(1);
        Assert.Equal(far / 2, hand.Transform.LocalScale.X, 3);

        hand.Nudge();
        game.Step(3);
        // Catches the nudge while the hand is swollen by more than 15 percent, since a fifth of a
        // second later it is back to normal.
        Assert.True(hand.Transform.LocalScale.X > far / 2 * 1.15f);
        game.Advance(0.2);
        Assert.Equal(far / 2, hand.Transform.LocalScale.X, 3);
    }
}
