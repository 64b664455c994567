/*
 * Builds the table top and the mat on it, and paints a texture for either one in code. Build puts
 * both meshes under one object and gives the mat a contact shadow on the planks. The meshes and
 * materials are static, so repeated calls share them. The sizes in units and the pixel sizes in
 * the painters are tied together, so change them as a pair.
 */
using Kelda.Content.Modelling;
using Kelda.Engine.Rendering;
using Kelda.Engine.Tweens;
using SkiaSharp;
using static Kelda.Content.Modelling.Shapes;
using static Kelda.Content.Workshop.Workbench;

namespace Kelda.Content.Workshop;

/// <summary>The plank table with its cutting mat.</summary>
public static class WorkTable
{
    const float Width = 2 * HalfWidth, Depth = 7.8f, PlankWidth = 0.42f;
    const int PlanksPerTile = 4;

    static readonly Vector2 MatSize = new(1.84f, 2.5f);

    static readonly Mesh Top = Sheet(Width, Depth).Turn(x: 90).Move(0, TableTop, -0.2f).Glossy(0.15f).ToMesh();

    /// <summary>
    /// The thickness of 0.06 is centred on TableTop, so the lower half is sunk in the table and the
    /// face comes out at MatTop.
    /// </summary>
    static readonly Mesh Mat = Outline.RoundedRect(MatSize.X, MatSize.Y, 0.14f).Extrude(2 * (MatTop - TableTop), 0.018f, steps: 2)
        .Matte().Turn(x: 90).Move(y: TableTop).ToMesh();

    /// <summary>
    /// A tile holds four planks of 0.42, or 1.68 units, so the width of 8 takes about 4.76 tiles;
    /// along the depth a tile covers 4 units.
    /// </summary>
    static readonly Material Planks = Material.Textured(new Texture2D(512, 512, PaintPlanks) { Repeats = true })
        .SetVector("_Tiling", new Vector4(Width / (PlankWidth * PlanksPerTile), Depth / 4, 0.33f, 0));

    /// <summary>
    /// 300 pixels per unit of MatSize: 1.84 gives 552 and 2.5 gives 750. Keep that ratio, or the
    /// ruled squares come out stretched.
    /// </summary>
    static readonly Material Ruled = Material.Textured(new Texture2D(552, 750, PaintMat));

    public static SceneObject Build() => new SceneObject("Table").With(
        Mat.ToObject("Mat", Ruled).With(
            new ContactShadow { Caster = Mat.Bounds, SurfaceHeight = TableTop, Softness = 0.05f, Roundness = 0.15f }),
        Top.ToObject("Planks", Planks))
        .OnLayer(Layers.Workshop);

    static void PaintPlanks(SKCanvas canvas)
    {
        const float Side = 512, Plank = Side / PlanksPerTile;
        uint[] tones = [0xfff4c98f, 0xffefbf82, 0xfff6cf99, 0xfff0c388];
        // The fixed seed repeats the same grain from run to run.
        var grain = new Random(7);
        using var paint = new SKPaint { IsAntialias = true };
        for (var plank = 0; plank < PlanksPerTile; plank++)
        {
            var left = plank * Plank;
            Fill(left, Plank, tones[plank]);
            for (var line = 0; line < 9; line++)
            {
                var (x, sway, phase) = (left + grain.Next(10, (int)Plank - 10), grain.Next(2, 6), grain.NextSingle());
                (paint.Color, paint.StrokeWidth) = (new SKColor(0xc9, 0x8a, 0x48, (byte)grain.Next(14, 34)), grain.Next(1, 4));
                // As i goes from 0 to 32 the sine makes one full wave, so a line leaves the bottom
                // at the x where it entered the top and the tile repeats without a break.
                canvas.DrawPoints(SKPointMode.Polygon,
                    [.. Enumerable.Range(0, 33)
                        .Select(i => new SKPoint(x + sway * float.SinPi(i / 16f + 2 * phase), i * Side / 32))], paint);
            }
            // A dark seam and a light edge beside it, drawn after the plank's fill, which would
            // cover them.
            Fill(left, 3, 0xffd39c5e);
            Fill(left + 3, 2, 0x70fff0d4);
        }

        void Fill(float x, float width, uint color)
        {
            paint.Color = color;
            canvas.DrawRect(x, 0, width, Side, paint);
        }
    }

    static void PaintMat(SKCanvas canvas)
    {
        const float Square = 46;
        var area = (SKRect)canvas.DeviceClipBounds;
        using var wash = SKShader.CreateLinearGradient(
            default, new SKPoint(0, area.Height), [0xffaeeadf, 0xff7fd3c8], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = wash };
        canvas.DrawPaint(paint);

        // Leaves 506 by 690 pixels, exactly 11 by 15 squares of 46. The shader is then cleared, as
        // it would otherwise colour the lines in place of the white.
        var ruled = SKRect.Inflate(area, -23, -30);
        (paint.Shader, paint.Color, paint.StrokeWidth, paint.Style) =
            (null, SKColors.White.WithAlpha(95), 1.8f, SKPaintStyle.Stroke);
        // Starts one square in and stops a pixel short of the far side, so that no thin line falls
        // under the border drawn last.
        for (var x = ruled.Left + Square; x < ruled.Right - 1; x += Square)
            canvas.DrawLine(x, ruled.Top, x, ruled.Bottom, paint);
        for (var y = ruled.Top + Square; y < ruled.Bottom - 1; y += Square)
            canvas.DrawLine(ruled.Left, y, ruled.Right, y, paint);
        (paint.Color, paint.StrokeWidth) = (SKColors.White.WithAlpha(190), 3);
        canvas.DrawRoundRect(ruled, 22, 22, paint);
    }
}
