namespace Kelda.Engine.Maths;

/// <summary>A colour with channels in 0..1, not premultiplied.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Interpolates without clamping <paramref name="t"/>.</summary>
    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color FromVector(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour mixed with white.</summary>
    public readonly Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>The colour mixed with black.</summary>
    public readonly Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public readonly Vector4 ToVector() => new(R, G, B, A);
}
