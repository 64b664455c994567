using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Engine.Routines;
using Kelda.Engine.Tweens;
using Kelda.Engine.UI;
using Kelda.Game.Cameras;
using Kelda.Game.Cases;

namespace Kelda.Game.Steps.Repair;

/// <summary>What the steps that work on screws share: the tool, finding the tapped screw, and driving one home.</summary>
public sealed class Screwdriver
{
    /// <summary>The main camera when none is given.</summary>
    public Camera? worldCam { get; set; }

    /// <summary>Its origin is its tip, and its shaft lies along its own Y.</summary>
    public required Transform tool { get; init; }

    public required LayerMask screwMask { get; init; }
    public float flyTime { get; init; } = 0.3f;
    public Ease flyEase { get; init; } = Ease.OutCubic;
    public IReadOnlyList<ScrewTarget> screws { get; set; } = [];

    /// <summary>A screw is being worked on.</summary>
    public bool busy { get; private set; }

    public static Tween Twist(Transform part, ScrewTarget screw, int direction) => part
        .TweenLocalRotate(Vector3.Up * (direction * screw.turns * 360), screw.duration, RotationMode.AddLocal)
        .WithEase(Ease.Linear);

    /// <summary>Gets ready for the listed screws or, when there are none, for those under the step itself.</summary>
    public void SetUp(StepBase step)
    {
        if (screws.Count == 0)
            screws = [.. step.GetAllInChildren<ScrewTarget>(includeInactive: true)];
        worldCam = worldCam.OrNull() ?? Camera.Main;
        PutAway();
    }

    public ScrewTarget? FirstScrew(bool removed) => screws.FirstOrDefault(screw => screw.IsAlive() && screw.removed == removed);

    /// <summary>What a tap at a screen point meets on the screws' layers.</summary>
    public RaycastHit? HitAt(Vector2 point) =>
        worldCam.IsAlive() && Physics.Raycast(worldCam.ScreenPointToRay(point), out var hit, Reach.Distance, screwMask)
            ? hit
            : null;

    public ScrewTarget? RemovedScrewAt(Vector2 point) =>
        HitAt(point)?.Collider.GetInParents<ScrewTarget>() is { removed: true } screw ? screw : null;

    public void TakeUp()
    {
        busy = true;
        CameraController.instance.MoveCamera(CAMERA_POINT.SCREW_OUT, true);
        tool.SceneObject.SetActive(true);
    }

    public void PutAway()
    {
        tool.SceneObject.SetActive(false);
        CameraController.instance.MoveCamera(CAMERA_POINT.SCREW_IN, true);
        busy = false;
    }

    public Tween Fly(Transform part, Vector3 to) => part.TweenMove(to, flyTime).WithEase(flyEase);

    /// <summary>Flies to a removed screw and drives it home.</summary>
    public IEnumerator<Wait> ScrewIn(ScrewTarget screw, bool turnsTool)
    {
        TakeUp();
        yield return Fly(tool, screw.Transform.Position).UntilDone();

        if (screw.screwInClip is { } clip)
            screw.audioSrc?.PlayOneShot(clip);
        var drive = Tween.Sequence(tool).Join(Sink(tool, screw));
        if (turnsTool)
            drive.Join(Twist(tool, screw, -1));
        if (screw.screwMesh is { } mesh)
            drive.Join(Sink(mesh, screw)).Join(Twist(mesh, screw, -1));
        yield return drive.UntilDone();

        screw.MarkInserted();
        PutAway();
    }

    static Tween Sink(Transform part, ScrewTarget screw) =>
        part.TweenMove(screw.Seat.Position, screw.duration).WithEase(Ease.InSine);
}
