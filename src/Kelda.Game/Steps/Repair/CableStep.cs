using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using Kelda.Game.Cases;

namespace Kelda.Game.Steps.Repair;

/// <summary>A step in which the player drags the plug of the display cable, and the screen slides.</summary>
public abstract class CableStep : StepBase
{
    protected const float SlideSeconds = 1.3f;

    readonly FingerGrip firstTouch = new(FingerRules.FirstTouchOnly | FingerRules.OverInterface);

    /// <summary>The main camera when none is given.</summary>
    public Camera? cam { get; set; }

    public bool dragging { get; protected set; }
    public bool done { get; protected set; }

    // Taken from the phone at set-up, before which a step does nothing.
    protected PhoneCase phoneCase { get; private set; } = null!;
    protected Transform target { get; private set; } = null!;
    protected Transform dragPlane { get; private set; } = null!;
    protected Transform socket { get; private set; } = null!;
    protected Transform screenBroken { get; private set; } = null!;
    protected Collider? handle { get; private set; }

    /// <summary>The first touch, over the interface or not.</summary>
    protected Finger FirstFinger => ReadFinger(firstTouch);

    /// <summary>The first touch began.</summary>
    public bool Pressed() => FirstFinger.Phase == FingerPhase.Began;

    /// <summary>The first touch ended or was cancelled.</summary>
    public bool Released() => FirstFinger.IsOver;

    /// <summary>Zero without a touch.</summary>
    public Vector2 CurrentPos() => FirstFinger.Position;

    protected float DistanceToSocket => Vector3.Distance(target.Position, socket.Position);

    public override void SetUp(PhoneCase phoneCase)
    {
        this.phoneCase = phoneCase;
        var phone = phoneCase.Phone;
        cam = cam.OrNull() ?? Camera.Main;
        (target, dragPlane, socket, screenBroken) = (phone.TargetCable, phone.TargetCable, phone.Socket, phone.ScreenBroken);
        handle = phone.SphereCable.Get<Collider>();
        (dragging, done) = (false, false);
    }

    /// <summary>Where the first touch meets the plane that the plug moves in; the plug's own place when it does not.</summary>
    public bool RayToPlane(out Vector3 point)
    {
        point = target.Position;
        if (cam?.ScreenPointToRay(CurrentPos()) is not { } ray)
            return false;
        if (!ray.HitsPlane(dragPlane.Position, dragPlane.Forward, out var distance) || distance <= 0)
            return false;
        point = ray.PointAt(distance);
        return true;
    }

    protected void FollowFinger()
    {
        if (RayToPlane(out var point))
            target.Position = point;
    }
}
