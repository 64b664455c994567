using Kelda.Engine.Collision;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;

namespace Kelda.Game.Steps.Painting;

/// <summary>A tool that one finger drags over the case. It finds the spot of the texture under that finger.</summary>
public abstract class CaseTool
{
    protected const float FingerRayLength = 1000;

    readonly FingerGrip _grip;
    bool _dragging;

    protected CaseTool() => _grip = new FingerGrip { BeginsAt = CanStartDragAtPointer };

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

    /// <summary>The followed finger, -1 when none.</summary>
    protected int _activeFingerId => _grip.HeldId;

    public static bool IsTouchOverUI(Finger finger) => finger.IsOverInterface;

    /// <summary>Set false, it lets go of the finger.</summary>
    public bool IsDragging
    {
        get => _dragging;
        protected set
        {
            _dragging = value;
            if (!value)
                _grip.LetGo();
        }
    }

    public Vector2 AdjustUV(Vector2 uv)
    {
        var (u, v) = swapUV ? (uv.Y, uv.X) : (uv.X, uv.Y);
        var adjusted = new Vector2(flipU ? 1 - u : u, flipV ? 1 - v : v);
        return clampUVToRT ? Vector2.Clamp(adjusted, Vector2.Zero, Vector2.One) : adjusted;
    }

    /// <summary>Reads this frame's finger; true while one is followed, with its place on the screen.</summary>
    protected bool HandlePointer(out Vector2 pointer)
    {
        _grip.Rules = ignoreWhenPointerOverUI ? FingerRules.None : FingerRules.OverInterface;
        var finger = _grip.Read();
        pointer = finger.Phase == FingerPhase.Lost ? default : finger.Position;
        if (finger.Phase is FingerPhase.Held or FingerPhase.Lifted or FingerPhase.Cancelled)
        {
            _dragging = finger.IsDown;
            if (finger.IsOver)
                OnDragEnded();
            return _dragging && Follows(finger);
        }

        foreach (var _ in Pointers.Presses)
            OnTouchBegan();
        _dragging = finger.Phase == FingerPhase.Began;
        if (_dragging)
            OnDragStarted();
        return _dragging;
    }

    protected virtual bool CanStartDragAtPointer(Vector2 screenPos) => true;

    /// <summary>Whether the dragging finger counts in this frame.</summary>
    protected virtual bool Follows(Finger finger) => true;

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
