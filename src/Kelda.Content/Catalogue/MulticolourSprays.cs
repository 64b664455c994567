/*
 * Holds the list of multicolour cans, made once when the class is first used. Changing and
 * Patterned differ only in the brush they supply; both end in Can, which adds the icon, the spray
 * cloud and the label. The name of a can also finds its pattern drawing, so renaming one means
 * renaming that drawing.
 */
using Kelda.Content.Tools;
using Kelda.Engine.Particles;
using Kelda.Engine.Rendering;
using Kelda.Engine.UI;
using Kelda.Game.Catalogue;
using SkiaSharp;

namespace Kelda.Content.Catalogue;

/// <summary>The multicolour cans. Some change colour as they spray, and some lay down a pattern.</summary>
public static class MulticolourSprays
{
    public static IReadOnlyList<SprayDataSO> All { get; } =
    [
        Changing(1, "Rainbow", free: true, seconds: 2.4f, Colors(0xff4f7e, 0xff9a3a, 0xffe04a, 0x5fdc6a, 0x45c0ff, 0xa474ff)),
        Patterned(2, "Sunset", free: true, Colors(0x8a4fe0, 0xff5f7e, 0xffcf4a)),
        Patterned(3, "Candy cane", free: true, Colors(0xf5334f, 0xfff3ee, 0xf5334f, 0x2fb866)),
        Changing(4, "Cotton candy", free: false, seconds: 0.7f, Colors(0xffa3d3, 0xc9b0ff, 0x9be4ff)),
        Patterned(5, "Tie-dye", free: false, Colors(0x2fd6bd, 0xffd23f, 0xff5fa2)),
        Patterned(6, "Northern lights", free: false, Colors(0x2a1f7a, 0x2579d8, 0x2fd6bd)),
    ];

    static Color[] Colors(params uint[] rgbs) => Array.ConvertAll(rgbs, rgb => Color.Rgb(rgb));

    /// <summary>
    /// Turns the name into a file name: "Northern lights" loads "Patterns/northern-lights". Cans
    /// that change colour need a drawing as well, because Icon shows it.
    /// </summary>
    static Sprite PatternOf(string name) => Drawings.Load("Patterns/" + name.ToLowerInvariant().Replace(' ', '-'));

    /// <summary>
    /// The first paint is added again at the end, so the cycle returns to its start without a jump:
    /// three paints make four stops.
    /// </summary>
    static SprayDataSO Changing(int id, string name, bool free, float seconds, Color[] paints) =>
        Can(id, name, free, paints,
            () => SprayEffects.Brush(ParticleColor.Cycling(Gradient.Evenly([.. paints, paints[0]]), seconds)));

    static SprayDataSO Patterned(int id, string name, bool free, Color[] paints) => Can(id, name, free, paints, () =>
    {
        var brush = SprayEffects.Brush(Color.White);
        var mist = new Material(ShaderFiles.PatternMist).SetTexture("_Pattern", PatternOf(name).Texture);
        // A brush may consist of several particle systems, some of them switched off; all get the
        // same material, or part of the stroke would lack the pattern.
        foreach (var effect in brush.GetAllInChildren<ParticleSystem>(includeInactive: true))
            effect.Material = mist;
        return brush;
    });

    /// <summary>
    /// Picks three paints spread over the list for the icon: indices 0, 2 and 4 out of six, 0, 1
    /// and 2 out of three or four. The list must not be empty.
    /// </summary>
    static SprayDataSO Can(int id, string name, bool free, Color[] paints, Template<ParticleSystem> brush) => new()
    {
        id = id,
        Name = name,
        isUnlock = free,
        icon = Icon(name, ToolIcons.SprayCan(name, paints[0], paints[(paints.Length - 1) / 2], paints[paints.Length * 2 / 3])),
        brush = brush,
        spray = () => SprayEffects.Cloud(ParticleColor.OneOf(paints)),
        textureSprayCan = SprayCan.Label(paints),
    };

    /// <summary>The can before a round sample of what it sprays.</summary>
    static Sprite Icon(string name, Sprite can) => Sprite.FromDrawing(name, new Vector2(184), canvas =>
    {
        // With the rim of 6 around it, the sample ends at x = 48 + 130 + 6 = 184, exactly the
        // right edge of the drawing.
        var sample = SKRect.Create(48, 14, 130, 130);
        using var rim = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var disc = new SKRoundRect(sample, sample.Width / 2);
        canvas.DrawOval(SKRect.Inflate(sample, 6, 6), rim);
        canvas.Save();
        canvas.ClipRoundRect(disc, antialias: true);
        // Drawn 16 larger on each side than the clip, so the outer border of the pattern is cut
        // away.
        PatternOf(name).Paint(canvas, SKRect.Inflate(sample, 16, 16));
        // Lifts the round clip before the can is drawn, which would otherwise be cut to the
        // circle.
        canvas.Restore();
        can.Paint(canvas, SKRect.Create(-38, 24, 160, 160));
    });
}
