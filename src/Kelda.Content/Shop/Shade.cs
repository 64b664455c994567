using Kelda.Content.Modelling;
using Kelda.Engine.Tweens;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Shop;

/// <summary>Painted light and shadow for things that never move.</summary>
static class Shade
{
    const float Lift = 0.008f;
    static readonly Color Tone = Color.Rgb(0x5a2d6e);

    // The strength at the centre and on each ring around it.
    static readonly float[] Falloff = [1, 1, 0.74f, 0.24f, 0];

    /// <summary>The shadow on the wall at Z = 0 behind something of this size.</summary>
    public static Shape OnWall(float width, float height, float blur = 0.12f) =>
        Blob(width, height, blur, Tone.WithAlpha(0.2f)).Move(0.03f, -0.06f);

    /// <summary>The shadow on the surface at Y = 0 under something of this size.</summary>
    public static Shape Under(float width, float depth, float blur = 0.14f) =>
        Blob(width, depth, blur, Tone.WithAlpha(0.3f)).Turn(x: 90);

    public static Shape Halo(float radius, Color light) =>
        Blob(radius, radius, radius / 2, light, radius > 0.2f ? 5 : 2).Move(z: -Lift);

    static Shape Blob(float width, float height, float blur, Color color, int cornerSteps = 2)
    {
        const float Sliver = 0.002f;
        var inset = MathF.Min(blur, MathF.Min(width, height) / 2 - 2 * Sliver);
        var rings = Enumerable.Range(0, Falloff.Length - 1).Select(Ring).ToList();
        var around = rings[0].Count;
        return new ShapeBuilder()
            .Grid(around + 1, Falloff.Length,
                (i, row) => (new(row == 0 ? default : rings[row - 1][i % around], -Lift), Vector3.Back))
            .ToShape()
            .Map(v => v with { Color = color.WithAlpha(color.A * Falloff[Scalar.RoundToInt(v.UV.Y * rings.Count)]) });

        IReadOnlyList<Vector2> Ring(int index)
        {
            var radius = Sliver + (inset + blur) * index / (Falloff.Length - 2);
            var growth = 2 * (radius - inset);
            return Outline.RoundedRect(width + growth, height + growth, radius, cornerSteps).Loops[0];
        }
    }
}
