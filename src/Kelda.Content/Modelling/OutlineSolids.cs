namespace Kelda.Content.Modelling;

/// <summary>Gives an outline a body, centred on Z = 0 with its front towards -Z.</summary>
public static class OutlineSolids
{
    /// <summary>The front face alone: a decal, a label, a screen.</summary>
    public static Shape Flat(this Outline outline)
    {
        var face = new ShapeBuilder();
        AddFace(face, outline.Loops, z: 0, facing: -1);
        return face.ToShape().PlanarUV();
    }

    /// <summary>A slab whose front and back edges are rounded by <paramref name="bevel"/>.</summary>
    public static Shape Extrude(this Outline outline, float depth, float bevel, int steps = 3)
    {
        bevel = MathF.Min(bevel, depth / 2);
        steps = bevel > 0 ? steps : 0;
        var slab = new ShapeBuilder();
        List<IReadOnlyList<Vector2>> faceLoops = [];
        foreach (var loop in outline.Loops)
        {
            var rim = Rim.Of(loop, closed: true);
            var insets = rim.Select(at => -at.Mitre * RoomInside(outline, at, bevel)).ToArray();
            faceLoops.Add(Rim.WithoutRepeats([.. rim.Select((at, i) => at.Point + insets[i])]));
            slab.Grid(rim.Count + 1, 2 * (steps + 1), (column, row) =>
            {
                var i = column % rim.Count;
                var (back, step) = Math.DivRem(row, steps + 1);
                var (sin, cos) = float.SinCosPi(steps == 0 ? 0 : (back - 1 + step / (float)steps) / 2);
                var z = (back * 2 - 1) * (depth / 2 - bevel) + sin * bevel;
                return (new Vector3(rim[i].Point + insets[i] * (1 - cos), z), new Vector3(rim[i].Normal * cos, sin));
            });
        }
        AddFace(slab, faceLoops, -depth / 2, facing: -1);
        AddFace(slab, faceLoops, depth / 2, facing: 1);
        return slab.ToShape().PlanarUV();
    }

    /// <summary>Inflates the outline like a pillow. <paramref name="detail"/> is about how many triangles lie across it.</summary>
    public static Shape Puff(this Outline outline, float thickness, int detail = 6) =>
        outline.Dome(thickness / 2, detail).AndMirrored(Vector3.UnitZ);

    /// <summary>The front half of a pillow, rising from Z = 0: for badges and the like that sit on a surface.</summary>
    public static Shape Dome(this Outline outline, float height, int detail = 6) =>
        new Membrane(outline, detail).Inflate(height).PlanarUV();

    static void AddFace(ShapeBuilder shape, IReadOnlyList<IReadOnlyList<Vector2>> loops, float z, float facing)
    {
        var corners = loops.SelectMany(loop => loop)
            .Select(point => shape.Add(new Vector3(point, z), Vector3.UnitZ * facing)).ToArray();
        foreach (var (a, b, c) in Triangulation.Fill(loops, []))
            shape.Triangle(corners[a], corners[b], corners[c]);
    }

    // In a tip or a thin limb the bevel narrows, or it would cross the one from the other side.
    static float RoomInside(Outline outline, Rim at, float bevel)
    {
        const float Margin = 0.95f;
        const int Halvings = 7;
        var clearance = MathF.Min(1, Vector2.Dot(at.Mitre, at.Normal)) * 0.99f;
        bool Fits(float inset) => outline.DistanceToEdge(at.Point - at.Mitre * inset) >= inset * clearance;

        if (Fits(bevel / Margin))
            return bevel;
        var (fits, tooFar) = (0f, bevel / Margin);
        for (var i = 0; i < Halvings; i++)
        {
            var middle = (fits + tooFar) / 2;
            (fits, tooFar) = Fits(middle) ? (middle, tooFar) : (fits, middle);
        }
        return fits * Margin * Margin;
    }
}
