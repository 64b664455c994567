using Kelda.Engine.Diagnostics;

namespace Kelda.Engine.Collision;

/// <summary>A shape in its object's space that rays and particles can hit while it is active and enabled.</summary>
public abstract class Collider : Component
{
    private protected Collider()
    {
    }

    /// <summary>Raised on a trigger when another collider starts touching it.</summary>
    public event Action<Collider>? TriggerEntered;

    /// <summary>Raised on a trigger when a collider stops touching it or is switched off.</summary>
    public event Action<Collider>? TriggerExited;

    /// <summary>A trigger reports what touches it and lets particles through.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The world-space box around the shape.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    internal bool ReportsTouches => IsTrigger && (TriggerEntered ?? TriggerExited) is not null;

    private protected abstract Bounds LocalBounds { get; }

    /// <summary>Casts a ray against this collider alone. A miss clears the hit.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!IsActiveAndEnabled || ray.Direction == Vector3.Zero || !Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
            return false;

        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        if (Intersect(origin, direction, maxDistance) is not { } local)
            return false;

        var normal = Vector3.Normalize(Vector3.TransformNormal(local.Normal, Matrix4x4.Transpose(toLocal)));
        hit = new RaycastHit(this, ray.PointAt(local.Distance), normal, local.Distance, local.TextureCoord);
        return true;
    }

    /// <summary>The point of the shape nearest to a world point; inside a box or a sphere, that point itself.</summary>
    public Vector3 ClosestPoint(Vector3 point) =>
        Transform.TransformPoint(ClosestLocalPoint(Transform.InverseTransformPoint(point)));

    internal void ReportTouch(Collider other, bool began) => Log.Guard(began ? TriggerEntered : TriggerExited, other);

    protected override void OnEnable() => GameLoop.Current.Colliders.Add(this);

    protected override void OnDisable() => GameLoop.Current.Colliders.Remove(this);

    private protected abstract SurfaceHit? Intersect(Vector3 origin, Vector3 direction, float maxDistance);

    private protected abstract Vector3 ClosestLocalPoint(Vector3 point);
}
