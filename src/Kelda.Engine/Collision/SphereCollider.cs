/*
 * Finds where a ray enters the ball by going to the line's nearest point to the centre and back by
 * half the chord.
 */
namespace Kelda.Engine.Collision;

/// <summary>A solid ball in its object's space. A ray that starts inside it does not hit it.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }

    public float Radius { get; set; } = 0.5f;

    private protected override Bounds LocalBounds => Bounds.Around(Center, new Vector3(2 * Radius));

    private protected override SurfaceHit? Intersect(Vector3 origin, Vector3 direction, float maxDistance)
    {
        var fromCenter = origin - Center;
        var toNearest = -Vector3.Dot(fromCenter, direction) / direction.LengthSquared();
        var halfChordSquared = Radius * Radius - (fromCenter + direction * toNearest).LengthSquared();
        if (halfChordSquared < 0)
            return null;
        // With radius 1, an origin 3 before the centre and a direction of length 2 aimed at it,
        // this is 1.5 - 0.5 = 1. From inside the ball it is negative, which counts as a miss.
        var distance = toNearest - MathF.Sqrt(halfChordSquared / direction.LengthSquared());
        return distance >= 0 && distance <= maxDistance ? new SurfaceHit(distance, fromCenter + direction * distance) : null;
    }

    private protected override Vector3 ClosestLocalPoint(Vector3 point) => Vector3.MoveTowards(Center, point, Radius);
}
