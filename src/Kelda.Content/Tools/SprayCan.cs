/*
 * Builds a spray can whose tin and sleeve meshes are shared, while its label is changed through
 * LabelMaterial, for which Label draws the textures. The constructor puts a nozzle, a cloud slot
 * and the held can under Root, which starts at the painter's rest height. Plain reuses the same
 * Hardware and Wrapper shapes with fewer sides and paints the sleeve instead of texturing it.
 */
using Kelda.Content.Modelling;
using Kelda.Content.Workshop;
using Kelda.Engine.Rendering;
using Kelda.Game.Steps.Painting;
using SkiaSharp;
using static Kelda.Content.Modelling.Shapes;

namespace Kelda.Content.Tools;

/// <summary>A spray can in the hand. Its label is a texture, which changes with the paint.</summary>
public sealed class SprayCan
{
    const float Radius = 0.14f, LabelTop = -0.24f, LabelHeight = 0.5f;

    /// <summary>
    /// Places both the can and the cloud slot, so the cloud leaves from the can's own origin.
    /// </summary>
    static readonly Vector3 NozzleOffset = new(0.09f, 0.04f, -0.14f);
    static readonly Mesh Tin = Hardware(sides: 24).ToMesh();
    static readonly Mesh Sleeve = Wrapper(sides: 28).ToMesh();

    public SprayCan()
    {
        var mouth = new SceneObject("Cloud slot").At(NozzleOffset);
        // Aimed while the slot has no parent, at the case's top straight below the tool's origin;
        // taking off RestHeight puts that point in Root's space.
        mouth.Transform.LookAt(Vector3.Up * (Workbench.CaseTop - CaseToolPainter.RestHeight));
        (CloudSlot, Nozzle) = (mouth, Workbench.Nozzle().Transform);
        Root = new SceneObject("Spray can").At(0, CaseToolPainter.RestHeight, 0).With(
            Nozzle,
            CloudSlot,
            Workbench.Held(Tin.ToObject("Can").At(NozzleOffset).With(Sleeve.ToObject("Label", LabelMaterial)), Tin.Bounds));
    }

    public SceneObject Root { get; }
    public Transform Nozzle { get; }

    /// <summary>At the can's mouth, looking at the spot that is painted.</summary>
    public SceneObject CloudSlot { get; }

    /// <summary>
    /// Property initialisers run before the constructor's body, so this exists when the sleeve is
    /// made. It is plain white until a label is set.
    /// </summary>
    public Material LabelMaterial { get; } = Material.Textured(Texture2D.White);

    /// <summary>A whole can in one colour, for a shelf.</summary>
    public static Shape Plain(Color paint) => Hardware(sides: 10) + Wrapper(sides: 10).Paint(paint)
        + Outline.Heart(0.13f).Flat().Paint(Color.White).Move(0, LabelTop - LabelHeight / 2, -Radius - 0.006f);

    /// <summary>A label that shades through the paint's colours from the top down, with a heart on it.</summary>
    public static Texture2D Label(params Color[] paints) => new(256, 144, canvas =>
    {
        // Needs at least one paint, since an empty list fails at paints[0]. A single paint shades
        // from a version 0.15 lighter down to itself.
        SKColor[] colors = [.. paints.Length > 1 ? paints.Select(ToSkia) : [ToSkia(paints[0].Lighter(0.15f)), ToSkia(paints[0])]];
        using var wash = SKShader.CreateLinearGradient(default, new SKPoint(0, 144), colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = wash };
        // The shader is cleared right after this fill: Skia takes colour from a shader while one
        // is set, so the white shapes would otherwise come out in the gradient.
        canvas.DrawPaint(paint);
        (paint.Shader, paint.Color) = (null, SKColors.White);
        canvas.DrawOval(128, 70, 29, 33, paint);
        canvas.DrawRect(0, 124, 256, 5, paint);
        canvas.DrawRect(0, 12, 256, 3, paint);
        using var heart = SKPath.ParseSvgPathData("M128 88c-26-17-19-36-8-36c4 0 7 3 8 6c1-3 4-6 8-6c11 0 18 19-8 36z");
        // The middle paint, with the later one taken for an even count: index 0 of 1, 1 of 2, 1 of
        // 3.
        paint.Color = ToSkia(paints[paints.Length / 2].Darker(0.08f));
        canvas.DrawPath(heart, paint);
    });

    static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// Wraps once around as u goes from 0 to 1, from y = -0.74 at v = 0 to -0.24 at v = 1. It is
    /// left unpainted, so that the caller gives it a label or a colour.
    /// </summary>
    static Shape Wrapper(int sides) =>
        Patch(sides, 1, (u, v) => Direction((u - 0.5f) * 360, 0) * Radius + Vector3.Up * (LabelTop + (v - 1) * LabelHeight))
            .Glossy(0.6f);

    static Shape Hardware(int sides) => Group(
        Group(
            Lathe(Profile.Smooth((Radius, LabelTop), (Radius * 0.9f, -0.175f), (Radius * 0.58f, -0.12f), (0, -0.1f)), sides),
            Cylinder(Radius + 0.008f, 0.03f, 0.013f, sides).Move(y: LabelTop),
            Cylinder(Radius + 0.008f, 0.05f, 0.018f, sides).Move(y: LabelTop - LabelHeight - 0.015f),
            Cylinder(0.068f, 0.03f, 0.012f, sides).Move(y: -0.103f)).Paint(Color.Rgb(0xe6e4f2)).Metal(),
        Cylinder(0.047f, 0.1f, 0.02f, sides).Paint(Color.White).Glossy().Move(y: -0.05f));
}
