namespace Kelda.Engine.Collision;

/// <summary>A solid box in its object's space. A ray that starts inside it does not hit it.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    private protected override Bounds LocalBounds => Bounds.Around(Center, Size);

    private protected override SurfaceHit? Intersect(Vector3 origin, Vector3 direction, float maxDistance)
    {
        var crossing = BoxCrossing.Of(LocalBounds, origin, direction);
        if (!crossing.LiesWithin(maxDistance) || crossing.Entry < 0)
            return null;
        var axis = crossing.EntryAxis;
        return new SurfaceHit(crossing.Entry, Vector3.Zero.WithElement(axis, -MathF.Sign(direction[axis])));
    }

    private protected override Vector3 ClosestLocalPoint(Vector3 point) => Vector3.Clamp(point, LocalBounds.Min, LocalBounds.Max);
}
