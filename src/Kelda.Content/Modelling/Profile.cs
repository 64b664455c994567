namespace Kelda.Content.Modelling;

/// <summary>Half the silhouette of a turned object, as (radius, height) points for <see cref="Shapes.Lathe"/>.</summary>
public sealed record Profile(IReadOnlyList<Vector2> Points)
{
    const int StepsPerSpan = 3;

    /// <summary>Straight lines between the points, with each corner rounded off over <paramref name="rounding"/>.</summary>
    public static Profile Rounded(float rounding, params (float Radius, float Y)[] points) =>
        new(Rim.RoundCorners([.. points.Select(p => new Vector2(p.Radius, p.Y))], rounding, closed: false));

    /// <summary>One flowing curve through the points.</summary>
    public static Profile Smooth(params (float Radius, float Y)[] points) =>
        new([.. Spline.Through([.. points.Select(p => new Vector3(p.Radius, p.Y, 0))], StepsPerSpan)
            .Select(p => new Vector2(MathF.Max(0, p.X), p.Y))]);
}
