using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using SkiaSharp;

namespace Kelda.Content.Tools;

/// <summary>Glitter: the flakes that land in the case's texture, those seen falling, and the mass of them in the jar.</summary>
public static class GlitterFlakes
{
    const float Spread = 0.085f;

    static readonly Texture2D Hexagon = new(32, 32, canvas =>
    {
        using var flake = SKPath.ParseSvgPathData("M1 16L8.5 3h15L31 16L23.5 29h-15z");
        using var paint = new SKPaint { IsAntialias = true, Color = 0xffe8dce4 };
        canvas.DrawPath(flake, paint);
        canvas.ClipRect(SKRect.Create(32, 20));
        paint.Color = SKColors.White;
        canvas.DrawPath(flake, paint);
    })
    { Filter = TextureFilter.Mipmapped };

    /// <summary>Pale, so that a material's colour tints it.</summary>
    public static Texture2D Heap { get; } = new(192, 96, canvas =>
    {
        SKColor[] facets = [0xffffffff, 0xffffffff, 0xffb9a6c4, 0xffffc2dc, 0xffb5e6ff, 0xffffeeaa];
        var scatter = new Random(3);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear(0xffe6dfec);
        for (var i = 0; i < 900; i++)
        {
            paint.Color = facets[i % facets.Length];
            canvas.DrawCircle(scatter.Next(192), scatter.Next(96), 1 + scatter.NextSingle() * 1.6f, paint);
        }
    });

    /// <summary>Each colour as its flakes show it: some turned from the light, some flashing.</summary>
    public static ParticleColor Facets(params Color[] colors) => ParticleColor.OneOf([.. colors.SelectMany(color =>
        new[] { Color.Lerp(color, color * color, 0.7f), color, color, color.Lighter(0.3f), color.Lighter(0.75f) })]);

    /// <summary>A scatter of flakes with a few glints among them. Sizes are in texture units.</summary>
    public static ParticleSystem Brush(ParticleColor facets) => new SceneObject("Glitter brush")
        .With(
            new SceneObject("Dust").With(Scatter(330, Spread * 1.35f, Hexagon, (0.004f, 0.008f), facets, turn: 360)),
            new SceneObject("Glints").With(Scatter(14, Spread, Icons.Sparkle.Texture, (0.025f, 0.05f), Color.White, turn: 0)))
        .OnLayer(Layers.Brush)
        .Add(Scatter(280, Spread, Hexagon, (0.009f, 0.018f), facets, turn: 360));

    /// <summary>Flakes that tumble out along +Z.</summary>
    public static ParticleSystem Falling() => new()
    {
        Looping = true,
        RateOverTime = 220,
        Lifetime = (0.24f, 0.34f),
        Speed = (1, 1.5f),
        Shape = EmitterShape.Cone(22, 0.07f),
        Space = ParticleSpace.Local,
        Texture = Hexagon,
        Size = (0.02f, 0.042f),
        Rotation = (0, 360),
        Flutter = (500, 1100),
        ColorOverLife = Gradient.FadeOut(0.8f),
    };

    /// <summary>Stars that wink around the falling flakes.</summary>
    public static ParticleSystem Twinkles() => new()
    {
        Looping = true,
        RateOverTime = 22,
        Lifetime = (0.3f, 0.5f),
        Speed = (0.4f, 0.8f),
        Shape = EmitterShape.Cone(40, 0.1f),
        Texture = Icons.Sparkle.Texture,
        Size = (0.08f, 0.17f),
        SizeOverLife = AnimationCurve.Through((0, 0), (0.4f, 1), (1, 0)),
    };

    /// <param name="density">Flakes for each texture unit of a stroke; a resting shaker drops half as many a second.</param>
    static ParticleSystem Scatter(
        float density, float radius, Texture picture, FloatRange size, ParticleColor color, float turn) => new()
        {
            Looping = true,
            Lifetime = 0,
            RateOverTime = density / 2,
            RateOverDistance = density,
            Shape = EmitterShape.Circle(radius),
            Texture = picture,
            Size = size,
            Rotation = (0, turn),
            Color = color,
        };
}
