/*
 * Turns the camera around the vertical axis from a finger drag, a fling or a call to FocusOn. All
 * three set targetYaw, in degrees from the rotation the camera had on enable, and Update then
 * eases smoothedYaw towards it and writes the camera's rotation. Once the finger is released,
 * Coast carries on with the last drag's speed until it fades or meets a limit.
 */
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;

namespace Kelda.Game.Decor;

/// <summary>Lets a finger turn the camera to look around the room, with a fling and a soft follow.</summary>
public sealed class DecorOrbitDrag : Component
{
    const float SlowestFling = 0.01f;
    const float ShortestFrame = 0.0001f;
    const float NearestFocusSquared = 0.0001f;

    Vector3 baseEuler;
    float targetYaw;
    float smoothedYaw;
    float smoothingVelocity;
    float flingVelocity;
    float lastTouchX;
    readonly FingerGrip finger = new(FingerRules.FirstTouchOnly | FingerRules.BeginAgain | FingerRules.OverInterface);

    public Camera? targetCam { get => field ?? Get<Camera>() ?? Camera.Main; init; }
    public float pxToDeg { get; init; } = 0.25f;
    public bool clampYaw { get; init; } = true;
    public float yawMin { get; init; } = 20;
    public float yawMax { get; init; } = 60;
    public float smoothTime { get; init; } = 0.08f;
    public float inertia { get; init; } = 6;
    public Transform? target { get; init; }

    public void FocusObject() => FocusOn(target);

    public void FocusOn(Transform? target, bool ignoreClamp = false, float extraYawOffset = 0)
    {
        if (target is null || targetCam is not { } camera)
            return;
        var offset = (target.Position - camera.Transform.Position) with { Y = 0 };
        if (offset.LengthSquared() < NearestFocusSquared)
            return;
        // With a base of 30, a target at a heading of 100 gives 70, which the default limits cut
        // to 60.
        var yaw = Scalar.DeltaAngle(baseEuler.Y, MathF.Atan2(offset.X, offset.Z) * Scalar.RadiansToDegrees) + extraYawOffset;
        targetYaw = ignoreClamp ? yaw : Clamped(yaw);
        flingVelocity = 0;
    }

    protected override void OnEnable()
    {
        baseEuler = targetCam?.Transform.LocalEulerAngles ?? default;
        targetYaw = smoothedYaw = smoothingVelocity = flingVelocity = 0;
        finger.LetGo();
    }

    protected override void Update()
    {
        // Only the first touch counts: when it begins it takes over, over the interface too.
        var touch = finger.Read();
        if (touch.Phase == FingerPhase.Began)
            (lastTouchX, flingVelocity) = (touch.Position.X, 0);
        else if (touch.Phase == FingerPhase.Held)
            Drag(touch);
        if (!finger.IsHeld && MathF.Abs(flingVelocity) > SlowestFling)
            Coast();

        // Takes the shorter way round: from 10 towards 350 the goal is -10, a turn of 20 degrees
        // and not 340.
        var goal = smoothedYaw + Scalar.DeltaAngle(smoothedYaw, targetYaw);
        smoothedYaw = Scalar.SmoothDamp(smoothedYaw, goal, ref smoothingVelocity, smoothTime, Time.DeltaTime);
        targetCam?.Transform.LocalRotation = Quaternion.Euler(baseEuler + Vector3.Up * smoothedYaw);
    }

    void Drag(Finger touch)
    {
        var delta = (touch.Position.X - lastTouchX) * pxToDeg;
        targetYaw = Clamped(targetYaw + delta);
        // At the default pxToDeg 40 px make 10 degrees, and in a 0.02 s frame that is 500 degrees
        // a second. A finger held still sets 0, so letting go after a pause does not fling.
        flingVelocity = delta / MathF.Max(Time.DeltaTime, ShortestFrame);
        lastTouchX = touch.Position.X;
    }

    void Coast()
    {
        targetYaw = Clamped(targetYaw + flingVelocity * Time.DeltaTime);
        // The exact comparison works because the clamp returns the limit itself.
        if (clampYaw && targetYaw == (flingVelocity < 0 ? yawMin : yawMax))
            flingVelocity = 0;
        // At an inertia of 6 a 0.02 s frame takes off 12 percent, so a higher value stops sooner.
        flingVelocity -= flingVelocity * Scalar.Clamp01(Time.DeltaTime * inertia);
    }

    float Clamped(float yaw) => clampYaw ? Math.Clamp(yaw, yawMin, yawMax) : yaw;
}
