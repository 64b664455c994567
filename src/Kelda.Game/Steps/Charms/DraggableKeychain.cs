using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;

namespace Kelda.Game.Steps.Charms;

/// <summary>Keeps its object under a dragging finger on a surface, without smoothing, and can stand it on that surface.</summary>
public sealed class DraggableKeychain : Component
{
    const float RayLength = 100;

    readonly FingerGrip finger;
    Camera? cam;
    Collider? surface;
    Transform? caseRoot;
    float surfaceOffset;
    bool alignToNormal;
    Vector3 rotOffset;
    bool dragging;
    bool twitched;
    Vector2 pressedAt;

    public DraggableKeychain() => finger = new FingerGrip { BeginsAt = point => Pointers.Meets(Transform, point) };

    /// <param name="rotOffset">Euler degrees, applied after the alignment.</param>
    public void Init(Camera cam, Collider surface, Transform caseRoot, float surfaceOffset, bool alignToNormal, Vector3 rotOffset)
    {
        (this.cam, this.surface, this.caseRoot) = (cam, surface, caseRoot);
        (this.surfaceOffset, this.alignToNormal, this.rotOffset) = (surfaceOffset, alignToNormal, rotOffset);
    }

    public void MoveTo(Vector2 screenPos)
    {
        if (!cam.IsAlive() || !surface.IsAlive() || !surface.Raycast(cam.ScreenPointToRay(screenPos), out var hit, RayLength))
            return;
        Transform.Position = hit.Point + hit.Normal * surfaceOffset;
        if (alignToNormal && caseRoot.IsAlive())
            Transform.Rotation = Quaternion.LookRotation(caseRoot.Forward, hit.Normal) * Quaternion.Euler(rotOffset);
    }

    /// <summary>A press moves it at once; the finger then drags it once it has gone further than a twitch.</summary>
    public void OnPointerDown(Finger pointer)
    {
        (dragging, twitched, pressedAt) = (true, false, pointer.Position);
        MoveTo(pointer.Position);
    }

    public void OnDrag(Finger pointer)
    {
        twitched |= Vector2.Distance(pointer.Position, pressedAt) >= Pointers.DragThreshold;
        if (dragging && twitched)
            MoveTo(pointer.Position);
    }

    public void OnPointerUp() => dragging = false;

    protected override void Update()
    {
        var touch = finger.Read();
        if (touch.Phase == FingerPhase.Began)
            OnPointerDown(touch);
        else if (touch.Phase is FingerPhase.Held or FingerPhase.Lifted && touch.Delta != Vector2.Zero)
            OnDrag(touch);
        if (touch.IsOver || touch.Phase == FingerPhase.Lost)
            OnPointerUp();
    }
}
