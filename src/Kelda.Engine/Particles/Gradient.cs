namespace Kelda.Engine.Particles;

/// <summary>Colours that blend into each other between 0 and 1.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    /// <summary>White that stays solid for the first part of the way, then fades out.</summary>
    public static Gradient FadeOut(float from = 0) => new((from, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>
    /// White that has faded in at <paramref name="solidFrom"/> and starts fading out at <paramref name="solidTo"/>.
    /// </summary>
    public static Gradient FadeInOut(float solidFrom, float solidTo) =>
        new((0, Color.White.WithAlpha(0)), (solidFrom, Color.White), (solidTo, Color.White), (1, Color.White.WithAlpha(0)));

    public static Gradient Evenly(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / MathF.Max(1, colors.Length - 1), color))]);

    public Color Evaluate(float t)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (t < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Scalar.InverseLerp(stops[i - 1].At, stops[i].At, t));
        }
        return stops[^1].Color;
    }
}
