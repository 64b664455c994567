using Kelda.Engine.Collision;
using Kelda.Engine.Inputs;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;

namespace Kelda.Game.Steps.Painting;

/// <summary>A tool that one finger drags over the case. It finds the spot of the texture under that finger.</summary>
public abstract class CaseTool
{
    protected const float FingerRayLength = 1000;

    bool _dragging;
    int _activeFingerId = HeldFinger.None;

    public required Camera worldCam { get; init; }
    public MeshCollider? caseCollider { get => field.OrNull(); set; }

    /// <summary>The nozzle: a ray leaves it along its forward axis.</summary>
    public Transform? childRayOrigin { get; set; }

    public float childRayDistance { get; init; } = 2;
    public bool flipU { get; init; }
    public bool flipV { get; init; }
    public bool swapUV { get; init; }
    public bool clampUVToRT { get; init; } = true;
    public bool ignoreWhenPointerOverUI { get; init; } = true;

    public bool IsDragging { get => _dragging; protected set => _dragging = value; }

    public static bool IsTouchOverUI(Touch touch) => Pointers.IsOverInterface(touch.FingerId);

    public Vector2 AdjustUV(Vector2 uv)
    {
        var (u, v) = swapUV ? (uv.Y, uv.X) : (uv.X, uv.Y);
        var adjusted = new Vector2(flipU ? 1 - u : u, flipV ? 1 - v : v);
        return clampUVToRT ? Vector2.Clamp(adjusted, Vector2.Zero, Vector2.One) : adjusted;
    }

    /// <summary>Reads this frame's touches; true while a finger is followed, with its place on the screen.</summary>
    protected bool HandlePointer(out Vector2 pointer)
    {
        pointer = default;
        if (IsDragging && HeldFinger.Follow(ref _activeFingerId, out var touch) is FingerState.Down or FingerState.Lifted)
        {
            pointer = touch.Position;
            IsDragging = !touch.IsOver;
            if (touch.IsOver)
                OnDragEnded();
            return IsDragging && Follows(touch);
        }

        IsDragging = false;
        foreach (var candidate in Input.Touches)
        {
            if (candidate.Phase != TouchPhase.Began)
                continue;
            OnTouchBegan();
            if ((ignoreWhenPointerOverUI && IsTouchOverUI(candidate)) || !CanStartDragAtPointer(candidate.Position))
                continue;
            (IsDragging, _activeFingerId, pointer) = (true, candidate.FingerId, candidate.Position);
            OnDragStarted();
            break;
        }
        return IsDragging;
    }

    protected virtual bool CanStartDragAtPointer(Vector2 screenPos) => true;

    /// <summary>Whether the dragging finger counts in this frame.</summary>
    protected virtual bool Follows(Touch touch) => true;

    /// <summary>Any touch began while no finger was followed, wherever it landed.</summary>
    protected virtual void OnTouchBegan() { }

    protected virtual void OnDragStarted() { }

    /// <summary>The followed finger was lifted; one that merely vanishes ends the drag without this.</summary>
    protected virtual void OnDragEnded() { }

    protected Ray BuildPointerRay(Vector2 pointer) => worldCam.ScreenPointToRay(pointer);

    protected Ray? BuildChildRay() => childRayOrigin.IsAlive() ? new Ray(childRayOrigin.Position, childRayOrigin.Forward) : null;

    protected bool TryPointerHit(Ray ray, out RaycastHit hit, float length = FingerRayLength)
    {
        hit = default;
        return caseCollider?.Raycast(ray, out hit, length) ?? false;
    }
}
