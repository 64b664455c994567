using Kelda.Content.Modelling;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Customers;

/// <summary>The big round head that all customers share, centred on the origin and facing -Z.</summary>
static class Skull
{
    // Skin glows a little, as if light went through it; fully shaded it looks muddy.
    public static readonly Finish Skin = new(0.12f, glow: 0.46f);
    public static readonly Vector3 Radii = new(0.355f, 0.335f, 0.33f);

    public static Shape Build(Color skin)
    {
        var flush = Color.Lerp(skin, Palette.Red, 0.16f);
        var ear = Ellipsoid(0.05f, 0.065f, 0.035f, 12).Paint(skin)
            + Ellipsoid(0.028f, 0.04f, 0.012f, 8).Paint(flush).Move(0.006f, 0, -0.027f);
        return Group(
            Fit(Sphere(1, 32)).Warp(p => p with { X = p.X * Cheeks(p.Y) }).Paint(skin),
            ear.Turn(y: -20, z: -10).Move(0.372f, -0.07f, -0.02f).AndMirrored(),
            Ellipsoid(0.026f, 0.019f, 0.022f, 12).Paint(flush).Move(Point(0, -0.105f))).Finished(Skin);
    }

    /// <summary>Takes hair or a hat that was modelled around a unit sphere to the size of the head.</summary>
    public static Shape Fit(Shape worn) => worn.Scale(Radii.X, Radii.Y, Radii.Z);

    /// <summary>Lays a drawing in the XY plane onto the face; its negative Z becomes height above the skin.</summary>
    public static Shape Draw(Shape drawing) => drawing.Map(v =>
    {
        var (x, y, z) = (v.Position.X, v.Position.Y, v.Position.Z);
        var skin = Point(x, y);
        var normal = Vector3.Normalize(Vector3.Cross(Point(x, y + 0.001f) - skin, Point(x + 0.001f, y) - skin));
        return v with { Position = skin - normal * z, Normal = normal };
    });

    static Vector3 Point(float x, float y)
    {
        var across = new Vector2(x / (Radii.X * Cheeks(y)), y / Radii.Y);
        return new Vector3(x, y, -Radii.Z * MathF.Sqrt(MathF.Max(0, 1 - across.LengthSquared())));
    }

    static float Cheeks(float y) => 1 + 0.1f * MathF.Exp(-MathF.Pow((y + 0.17f) / 0.15f, 2));
}
