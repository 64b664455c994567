using Kelda.Engine.Collision;
using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;

namespace Kelda.Game.Steps.Painting;

/// <summary>
/// Paints the case under a dragged tool. The paint does not come out of the tool: a brush effect is held before a paint camera at
/// the texture coordinate under the nozzle, and that camera draws it into the case's texture.
/// </summary>
public abstract class CaseToolPainter(SoundLatch sound) : CaseTool
{
    public const float RestHeight = 7.3f;

    /// <summary>The time that the tool gets to reach the finger before the brush starts.</summary>
    protected const float BrushDelay = 0.11f;

    const float ParkingDistance = 1000;

    ParticleSystem? _ps, _spray;

    /// <summary>Raised in every frame in which a hit is about to place the brush.</summary>
    public event Action? Painting;

    public float brushDepthFromGlueCam { get; init; } = 1;
    public float toolSurfaceOffset { get; init; } = 0.002f;
    public bool hideBrushWhenOffCase { get; init; }
    public float followSpeed { get; init; } = 18;
    public bool requireStartOnTool { get; init; }
    public Collider? startDragCollider { get; init; }
    public LayerMask startRayMask { get; init; } = LayerMask.All;
    public bool useChildRayForUV { get; init; } = true;
    public bool fallbackToPointerWhenChildMiss { get; init; } = true;
    public bool stickToolWhenUsingChildRay { get; init; }
    public bool lockAxis { get; init; } = true;
    public Transform? dragSpace { get; init; }
    public float axisPosition { get; init; } = RestHeight;

    /// <summary>The effect that the paint camera sees.</summary>
    public ParticleSystem? brush { get => _ps.OrNull(); set => _ps = value; }

    /// <summary>The effect that the player sees at the nozzle.</summary>
    public ParticleSystem? ToolEffect { get => _spray.OrNull(); set => _spray = value; }

    /// <summary>The pulse of the step's Done button, which strokes hold back and arm.</summary>
    public DonePulse? Pulse { get; set; }

    public abstract Transform Tool { get; }
    public abstract Camera PaintCamera { get; }

    protected SoundLatch Sound => sound;
    protected Vector3 _toolTarget { get; set; }
    protected Vector3 _lastHitPoint { get; set; }
    protected Vector3 _lastHitNormal { get; set; } = Vector3.Up;

    /// <summary>Where the tool is gliding to.</summary>
    protected virtual Vector3 Destination => Constrained(_toolTarget);

    Vector3 DragUp => dragSpace?.Up ?? Vector3.Up;
    Vector3 DragPlanePoint => (dragSpace?.Position ?? Vector3.Zero) + DragUp * axisPosition;

    /// <summary>Keeps the tool where it is until a finger leads it away.</summary>
    public virtual void HoldTool() => _toolTarget = Tool.Position;

    /// <summary>Aims at a surface and its texture, and puts the tool at its rest point.</summary>
    public void SetUp(MeshCollider? surface, RenderTexture? texture, float restHeight = RestHeight)
    {
        caseCollider = surface;
        PaintCamera.TargetTexture = texture;
        Tool.Position = _toolTarget = Constrained(new Vector3(0, restHeight, 0));
    }

    public void ReplaceBrush(Template<ParticleSystem>? template, SceneObject slot) => brush = Replace(brush, template, slot);

    public void ReplaceToolEffect(Template<ParticleSystem>? template, SceneObject slot) =>
        ToolEffect = Replace(ToolEffect, template, slot);

    /// <summary>One frame's work.</summary>
    public void Tick()
    {
        if (HandlePointer(out var pointer))
            Aim(pointer);
        else
            StopSpraySmooth();
        LerpTool();
    }

    public virtual void PlaySpray()
    {
        Play(brush);
        Play(ToolEffect);
        sound.StartSpraySound();
    }

    /// <summary>Stops the effects and the sound, and lets the particles in the air finish.</summary>
    public virtual void StopSpraySmooth() => Stop(ParticleStop.LetFinish);

    public void StopSprayImmediate() => Stop(ParticleStop.Clear);

    protected static void Play(ParticleSystem? effect)
    {
        if (effect is { IsEmitting: false })
            effect.Play();
    }

    protected override bool CanStartDragAtPointer(Vector2 screenPos) =>
        !requireStartOnTool
        || (Physics.Raycast(BuildPointerRay(screenPos), out var hit, FingerRayLength, startRayMask)
            && hit.Transform.IsChildOf(startDragCollider?.Transform ?? Tool));

    /// <summary>Leads the tool after the finger, and paints where it is over the case.</summary>
    protected virtual void Aim(Vector2 pointer)
    {
        var fingerRay = BuildPointerRay(pointer);
        UpdateFreeDragTargetOnPlane(fingerRay);
        var nozzleRay = useChildRayForUV ? BuildChildRay() : null;
        if (nozzleRay is { } nozzle && TryPointerHit(nozzle, out var hit, childRayDistance))
            ApplyHitForBrushAndOptionallyStick(hit, fromChildRay: true);
        else if ((nozzleRay is null || fallbackToPointerWhenChildMiss) && TryPointerHit(fingerRay, out hit))
            ApplyHitForBrushAndOptionallyStick(hit, fromChildRay: false);
        else
            OnPointerOffCase();
    }

    /// <summary>The plane that the tool slides on while it is off the case.</summary>
    protected virtual (Vector3 Point, Vector3 Normal) DragPlane() => lockAxis
        ? (DragPlanePoint, DragUp)
        : (IsZero(_lastHitPoint) ? Tool.Position : _lastHitPoint, IsZero(_lastHitNormal) ? Vector3.Up : _lastHitNormal);

    protected void UpdateFreeDragTargetOnPlane(Ray ray)
    {
        var (point, normal) = DragPlane();
        if (ray.HitsPlane(point, normal.Normalized, out var distance))
            _toolTarget = Constrained(ray.PointAt(distance));
    }

    protected virtual void ApplyHitForBrushAndOptionallyStick(RaycastHit hit, bool fromChildRay)
    {
        (_lastHitPoint, _lastHitNormal) = (hit.Point, hit.Normal);
        if (!fromChildRay || stickToolWhenUsingChildRay)
            StickToolToCase(hit);
        if (brush is { } placed)
            SprayOnCase(hit, placed.Transform);
    }

    protected virtual void SprayOnCase(RaycastHit hit, Transform brushPlace)
    {
        Painting?.Invoke();
        brushPlace.SetPositionAndRotation(UVToSprayWorld(AdjustUV(hit.TextureCoord)), Quaternion.LookRotation(hit.Normal));
    }

    protected virtual void OnPointerOffCase()
    {
        if (hideBrushWhenOffCase)
            brush?.Transform.Position = PaintCamera.Transform.Position - PaintCamera.Transform.Forward * ParkingDistance;
    }

    protected Vector3 UVToSprayWorld(Vector2 uv) => PaintCamera.ViewportToWorldPoint(new Vector3(uv, brushDepthFromGlueCam));

    protected static bool IsZero(Vector3 vector) => vector.LengthSquared() < 1e-10f;

    static ParticleSystem? Replace(ParticleSystem? old, Template<ParticleSystem>? template, SceneObject slot)
    {
        old?.SceneObject.Destroy();
        return template?.Instantiate(slot.Transform);
    }

    void StickToolToCase(RaycastHit hit) =>
        _toolTarget = lockAxis ? ProjectToDragPlane(hit.Point) : hit.Point + hit.Normal * toolSurfaceOffset;

    void LerpTool() => Tool.Position = Vector3.Lerp(Tool.Position, Destination, Scalar.Clamp01(Time.DeltaTime * followSpeed));

    Vector3 Constrained(Vector3 point) => lockAxis ? ProjectToDragPlane(point) : point;

    Vector3 ProjectToDragPlane(Vector3 point) => point - DragUp * Vector3.Dot(DragUp, point - DragPlanePoint);

    void Stop(ParticleStop mode)
    {
        brush?.Stop(mode);
        ToolEffect?.Stop(mode);
        sound.StopSpraySound();
    }
}
