/*
 * Blurs one round spot of a paint texture in place by running a shader over it. Stamp turns the
 * brush radius from pixels into the values the shader takes, draws the spot into a temporary
 * texture through the material, then copies the same rectangle back. The material is made in the
 * constructor or, if no shader was found then, by a later Stamp.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;

namespace Kelda.Game.Cases;

/// <summary>Melts a round spot of a paint texture: a blur with a bleed of colour.</summary>
public sealed class BlurBrushStamp
{
    public const string ShaderName = "Kelda/BlurBrushStamp_BIRP";

    Material? _mat;

    public BlurBrushStamp(Shader? shader)
    {
        this.shader = shader;
        _mat = MakeMaterial();
        if (_mat is null)
            Log.Error("BlurBrushStamp: missing shader");
    }

    public Shader? shader { get; set; }
    public float defaultStrength { get; set; } = 0.85f;
    public float bleedScale { get; set; } = 0.2f;
    public float bleedExtraPx { get; set; }
    public float bleedStrength { get; set; } = 0.6f;
    public float edgeSoftUV { get; set; } = 0.01f;
    public bool bleedColorWide { get; set; } = true;
    public float colorBleedScale { get; set; } = 1;
    public float bleedExtentScale { get; set; } = 2.5f;

    public void Stamp(RenderTexture? paintRT, Vector2 uv01, float blurRadiusPx, float strength)
    {
        if (!paintRT.IsAlive())
            return;
        _mat ??= MakeMaterial();
        if (_mat is null)
        {
            Log.Error("BlurBrushStamp: shader Kelda/BlurBrushStamp_BIRP not found.");
            return;
        }

        // The longer side is the divisor: 32 px on a 1024 x 512 texture gives 32 / 1024 = 0.03125.
        var radiusUV = blurRadiusPx / Math.Max(paintRT.Width, paintRT.Height);
        // With the defaults and a 40 px radius the step is 0 + 0.2 * 40 = 8, and the extent below
        // is max(8, 2.5 * 40) = 100.
        var step = MathF.Max(1, bleedExtraPx + MathF.Max(0, bleedScale) * blurRadiusPx);
        _mat.SetVector("_CenterUV", new Vector4(uv01, 0, 0))
            .SetFloat("_RadiusUV", radiusUV)
            .SetFloat("_Strength", Scalar.Clamp01(strength))
            .SetFloat("_BleedStepPx", step)
            .SetFloat("_BleedExtentPx", MathF.Max(step, MathF.Max(0.5f, bleedExtentScale) * blurRadiusPx))
            .SetFloat("_BleedStrength", Scalar.Clamp01(bleedStrength))
            .SetFloat("_EdgeSoft", edgeSoftUV)
            .SetFloat("_BleedColorWide", bleedColorWide ? 1 : 0)
            .SetFloat("_ColorBleedScale", colorBleedScale);

        // The shader changes nothing beyond the spot's soft edge, and a pass over the whole texture costs ten times as much.
        var spot = Rect.Around(uv01 * paintRT.Size, 2 * (radiusUV + edgeSoftUV) * paintRT.Size).Inflated(1);
        // The blur cannot read and write one texture in the same pass. Just the spot is drawn into
        // this one, so the copy back must keep to the same area.
        var _tmp = RenderTexture.GetTemporary(paintRT.Width, paintRT.Height);
        Graphics.Blit(paintRT, _tmp, _mat, spot);
        Graphics.Blit(_tmp, paintRT, area: spot);
        RenderTexture.ReleaseTemporary(_tmp);
    }

    /// <summary>
    /// The shader is looked up by name if none was handed over, and then kept.
    /// </summary>
    Material? MakeMaterial() => (shader ??= Shader.Find(ShaderName)) is { } found ? new Material(found) : null;
}
