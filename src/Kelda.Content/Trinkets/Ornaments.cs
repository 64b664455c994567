/*
 * Builds small decorations whose measures scale with the size passed in, and sets them on larger
 * bodies. WithFace adds a smile to WithEyes, and both go through Wearing, which asks FrontAt how
 * far forward the body's surface is at a point and moves the part there. Each step returns the
 * body with the part joined on, so parts set earlier count as surface for later ones.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Trinkets;

/// <summary>The small parts that charms, straps and pop-it cases share. All face -Z.</summary>
static class Ornaments
{
    public static readonly Color Rose = Color.Rgb(0xff8fbd);
    public static readonly Color Lemon = Color.Rgb(0xffdd55);
    public static readonly Color Leaf = Color.Rgb(0x5fd06a);
    public static readonly Color Lavender = Color.Rgb(0xb39bff);
    public static readonly Color Aqua = Color.Rgb(0x5cc6ff);

    /// <summary>
    /// Has to follow Lemon, Aqua and Lavender: static initialisers run in textual order, and
    /// colours declared later would still be at their default here.
    /// </summary>
    public static readonly Color[] Rainbow =
        [Color.Rgb(0xff6b8e), Color.Rgb(0xffa94d), Lemon, Color.Rgb(0x6fe08a), Aqua, Lavender];

    public static Shape Ring(float radius, float thickness) => Torus(radius, thickness, 14, 6).Turn(x: 90).Gilded();

    /// <summary>An oval chain link that stands along Y.</summary>
    public static Shape Link(float length, float thickness) => Ring(length * 0.36f, thickness).Scale(1, 1.4f, 1);

    public static Shape Eye(float size) => Group(
        Ellipsoid(size * 0.85f, size, size * 0.45f, 12).Paint(Palette.Ink).Glossy(0.5f),
        Sphere(size * 0.33f, 8).Glow().Move(-size * 0.25f, size * 0.38f, -size * 0.35f));

    public static Shape Smile(float width) =>
        Tube(width * 0.13f, new(-width / 2, width * 0.2f, 0), new(0, -width * 0.16f, 0), new(width / 2, width * 0.2f, 0))
            .Paint(Palette.Ink).Matte();

    public static Shape Daisy(float radius, Color petals) => Group(
        Ellipsoid(radius * 0.33f, radius * 0.48f, radius * 0.2f, 8).Move(y: radius * 0.56f).Around(6, Vector3.UnitZ)
            .Paint(petals),
        Sphere(radius * 0.32f, 8).Paint(Palette.Gold).Move(z: -radius * 0.1f)).Glossy(0.7f);

    /// <summary>
    /// Each outline covers one side, up to 50 units out, and is mirrored to 100, hence the scale of
    /// width / 100.
    /// </summary>
    public static Shape Bow(float width, Color color) => Group(
        Outline.Svg("M0 0C14 -26 50 -38 50 0C50 36 14 22 0 0Z").Scale(width / 100).Puff(width * 0.24f, 4).AndMirrored(),
        Outline.Svg("M0 0L30 42L17 41L11 53L-4 8Z").Rounded(3).Scale(width / 100).Puff(width * 0.1f, 3).AndMirrored(),
        Sphere(width * 0.13f, 12).Move(z: -width * 0.05f)).Paint(color).Glossy();

    /// <summary>The body with a part set on its front, at a point seen from -Z.</summary>
    public static Shape Wearing(this Shape body, Shape part, float x, float y) =>
        body + part.Move(x, y, body.FrontAt(new Vector2(x, y)));

    /// <summary>
    /// The part is moved across and not mirrored, so the glint of an Eye is on the same side in
    /// both.
    /// </summary>
    public static Shape WearingPair(this Shape body, Shape part, float x, float y) =>
        body.Wearing(part, x, y).Wearing(part, -x, y);

    /// <summary>Eyes and rosy cheeks, <paramref name="span"/> apart.</summary>
    public static Shape WithEyes(this Shape body, float y, float span) => body
        .WearingPair(Eye(span * 0.19f), span / 2, y)
        .WearingPair(Ellipsoid(span * 0.19f, span * 0.12f, span * 0.07f, 10).Paint(Rose).Matte(), span * 0.76f, y - span * 0.3f);

    public static Shape WithFace(this Shape body, float y, float span) =>
        body.WithEyes(y, span).Wearing(Smile(span * 0.36f), 0, y - span * 0.22f);

    /// <summary>
    /// Finds the lowest z among the triangles that cover the point, since the front faces -Z.
    /// </summary>
    static float FrontAt(this Shape body, Vector2 point)
    {
        // Lets a point on an edge between two triangles count despite rounding.
        const float Slack = -1e-4f;
        // Also the answer where no triangle covers the point or the surface lies behind z = 0.
        var front = 0f;
        foreach (var corners in body.Triangles.Select(index => body.Vertices[index].Position).Chunk(3))
        {
            var (a, b, c) = (corners[0].XY - point, corners[1].XY - point, corners[2].XY - point);
            var areas = new Vector3(Cross(b, c), Cross(c, a), Cross(a, b));
            // Each corner's weight. For corners (0, 0), (1, 0), (0, 1) and the point (0.25, 0.25)
            // the areas are 0.5, 0.25 and 0.25. Dividing by the sum cancels the sign, so either
            // winding works.
            var shares = areas / Vector3.Sum(areas);
            // A triangle seen edge-on has areas that sum to 0, and the resulting NaN or negative
            // infinity fails this test, so it is passed over.
            if (shares is { X: >= Slack, Y: >= Slack, Z: >= Slack })
                front = MathF.Min(front, Vector3.Dot(shares, new Vector3(corners[0].Z, corners[1].Z, corners[2].Z)));
        }
        return front;

        static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;
    }
}
