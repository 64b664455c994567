/*
 * Builds a tube by setting a ring at each path point, adding shrinking rings beyond both ends, and
 * giving them to ShapeBuilder.Grid as rows. Each ring's side vector comes from the one before, so
 * rings are made in path order. The caps copy the finished end rings, so they come last.
 */
namespace Kelda.Content.Modelling;

/// <summary>Carries a circle along a path without twisting it.</summary>
static class Sweep
{
    const int CapRings = 2;

    public static Shape Along(Vector3[] path, Func<float, float> radiusAt, int sides)
    {
        var last = path.Length - 1;
        float Radius(int index) => MathF.Max(0, radiusAt(index / (float)last));

        List<Ring> rings = [];
        var side = Vector3.Zero;
        for (var i = 0; i <= last; i++)
        {
            var (before, after) = (Math.Max(i - 1, 0), Math.Min(i + 1, last));
            var chord = path[after] - path[before];
            var forward = Vector3.Normalize(chord);
            // Dropping the old side's part along the new forward keeps its heading; a fresh Across
            // at each point could jump and twist the tube.
            side = i == 0 ? Across(forward) : Vector3.Normalize(side - forward * Vector3.Dot(side, forward));
            // Positive where the radius shrinks: a fall of 1 over a chord of 1 tips the normals 45
            // degrees forward.
            var lean = MathF.Atan2(Radius(before) - Radius(after), chord.Length());
            rings.Add(new Ring(path[i], forward, side, Radius(i), lean));
        }
        // Cap runs from rim to tip, so the first one is reversed to keep the rows in order.
        rings = [.. Cap(rings[0], -1).Reverse(), .. rings, .. Cap(rings[^1], 1)];

        return new ShapeBuilder().Grid(sides + 1, rings.Count, (column, row) =>
        {
            var ring = rings[row];
            var (sin, cos) = float.SinCosPi(2f * column / sides);
            var outward = ring.Side * cos + Vector3.Cross(ring.Forward, ring.Side) * sin;
            return (ring.Centre + outward * ring.Radius, outward * MathF.Cos(ring.Lean) + ring.Forward * MathF.Sin(ring.Lean));
        }).ToShape();
    }

    /// <summary>Some unit vector at right angles to the given one.</summary>
    public static Vector3 Across(Vector3 direction) =>
        Vector3.Normalize(Vector3.Cross(direction, MathF.Abs(direction.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitX));

    static IEnumerable<Ring> Cap(Ring end, int way) => Enumerable.Range(1, CapRings).Select(step =>
    {
        // Step 1 is at 45 degrees and step 2 at 90, where the radius reaches 0 and closes the end.
        var (sin, cos) = float.SinCosPi(0.5f * step / CapRings);
        return end with
        {
            Centre = end.Centre + end.Forward * (way * end.Radius * sin),
            Radius = end.Radius * cos,
            Lean = way * MathF.PI / 2 * step / CapRings,
        };
    });

    /// <param name="Lean">How far the normals tip forward, in radians.</param>
    readonly record struct Ring(Vector3 Centre, Vector3 Forward, Vector3 Side, float Radius, float Lean);
}
