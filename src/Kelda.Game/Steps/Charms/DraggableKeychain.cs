using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;

namespace Kelda.Game.Steps.Charms;

/// <summary>Keeps its object under a dragging finger on a surface, without smoothing, and can stand it on that surface.</summary>
public sealed class DraggableKeychain : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    const float RayLength = 100;

    Camera? cam;
    Collider? surface;
    Transform? caseRoot;
    float surfaceOffset;
    bool alignToNormal;
    Vector3 rotOffset;
    bool dragging;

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

    public void OnPointerDown(PointerEvent pointer)
    {
        dragging = true;
        MoveTo(pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (dragging)
            MoveTo(pointer.Position);
    }

    public void OnPointerUp(PointerEvent pointer) => dragging = false;
}
