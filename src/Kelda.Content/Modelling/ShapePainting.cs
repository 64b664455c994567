using Kelda.Engine.Rendering;

namespace Kelda.Content.Modelling;

/// <summary>Bakes colour and finish into a shape's vertices, so that a whole model draws with the one lit material.</summary>
public static class ShapePainting
{
    /// <summary>The soft toy plastic that every shape starts as.</summary>
    public static readonly Finish Satin = new(0.35f, 0, 0);

    public static Shape Paint(this Shape shape, Color color) => shape.Map(v => v with { Color = color });

    public static Shape Paint(this Shape shape, Func<Vector3, Color> colorAt) =>
        shape.Map(v => v with { Color = colorAt(v.Position) });

    /// <summary>Blends from the shape's bottom to its top.</summary>
    public static Shape Gradient(this Shape shape, Color bottom, Color top) => shape.Gradient(Vector3.UnitY, bottom, top);

    /// <summary>Blends through evenly spaced colours, from one end of the shape to the other along a direction.</summary>
    public static Shape Gradient(this Shape shape, Vector3 direction, params Color[] colors)
    {
        var reach = shape.Vertices.Select(v => Vector3.Dot(v.Position, direction)).DefaultIfEmpty().ToArray();
        var (from, length) = (reach.Min(), MathF.Max(reach.Max() - reach.Min(), float.Epsilon));
        return shape.Paint(p =>
        {
            var at = (Vector3.Dot(p, direction) - from) / length * (colors.Length - 1);
            var stop = Math.Clamp((int)at, 0, colors.Length - 2);
            return Color.Lerp(colors[stop], colors[stop + 1], at - stop);
        });
    }

    /// <summary>Blends the present colours towards another by an amount from 0 to 1 at each point: a blush, a shadow.</summary>
    public static Shape Tint(this Shape shape, Color color, Func<Vector3, float> amountAt) =>
        shape.Map(v => v with { Color = Color.Lerp(v.Color, color, Math.Clamp(amountAt(v.Position), 0, 1)) });

    public static Shape Finished(this Shape shape, Finish finish) => shape.Map(v => v with { Finish = finish });

    public static Shape Matte(this Shape shape) => shape.Glossy(0.05f);

    public static Shape Glossy(this Shape shape, float gloss = 0.85f) => shape.Finished(new Finish(gloss, 0, 0));

    public static Shape Metal(this Shape shape, float gloss = 0.85f) => shape.Finished(new Finish(gloss, 1, 0));

    /// <summary>Toy gold: warmer and brighter than a plain yellow metal, whose dark bands turn olive.</summary>
    public static Shape Gilded(this Shape shape) => shape.Paint(Color.Rgb(0xffb82e)).Finished(new Finish(0.8f, 0.7f, 0.25f));

    /// <summary>Shines by itself; at 1 it shows its colour whatever the light.</summary>
    public static Shape Glow(this Shape shape, float glow = 1) => shape.Finished(new Finish(0, 0, glow));

    /// <summary>Lays a texture once over the shape's extent in X and Y, reading unmirrored from -Z.</summary>
    public static Shape PlanarUV(this Shape shape) => shape.PlanarUV(shape.Min.AsVector2(), shape.Max.AsVector2());

    /// <summary>Lays a texture over the XY plane with its bottom left and top right corners at these points.</summary>
    public static Shape PlanarUV(this Shape shape, Vector2 bottomLeft, Vector2 topRight) =>
        shape.Map(v => v with { UV = (v.Position.AsVector2() - bottomLeft) / (topRight - bottomLeft) });
}
