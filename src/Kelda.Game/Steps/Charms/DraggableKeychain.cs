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
    protected override void Update()
    {
        var touch = finger.Read();
        if (touch.Phase == FingerPhase.Began)
            (pressedAt, dragging) = (touch.Position, false);
        else if (touch.Phase == FingerPhase.Held && touch.Delta != Vector2.Zero)
            dragging |= Vector2.Distance(touch.Position, pressedAt) >= Pointers.DragThreshold;
        if (touch.Phase == FingerPhase.Began || dragging && touch.IsDown)
            MoveTo(touch.Position);
    }
}
