/*
 * Creates two render textures of one size as the component wakes, clears them if asked, and puts
 * them on the renderer's own material under the paint and sticker property names. The getters hand
 * out the textures and the material, and return null until Wake has run. The component destroys
 * all three with itself, so whoever fetched them must not use them longer than that.
 */
using Kelda.Engine.Diagnostics;
using Kelda.Engine.Rendering;

namespace Kelda.Game.Cases;

/// <summary>Owns a case's paint and sticker textures and the material that shows them. It sits on the case's renderer.</summary>
public sealed class CasePaintRTBinder : Component
{
    MeshRenderer? _renderer;
    Material? _matInstance;
    RenderTexture? _paintRT, _stickerRT;

    public int width { get; init; } = 512;
    public int height { get; init; } = 512;
    public string baseProp { get; init; } = "_BaseMap";
    public string paintProp { get; init; } = "_PaintTex";
    public string stickerProp { get; init; } = "_StickerRT";
    public bool clearOnStart { get; init; } = true;
    public Color paintClearColor { get; init; } = Color.Clear;
    public Color stickerClearColor { get; init; } = Color.Clear;

    public RenderTexture? GetPaintRT() => _paintRT;

    public RenderTexture? GetStickerRT() => _stickerRT;

    public Material? GetMaterial() => _matInstance;

    public void ClearPaint() => Rt.Clear(_paintRT, paintClearColor);

    public void ClearSticker() => Rt.Clear(_stickerRT, stickerClearColor);

    protected override void Wake()
    {
        _renderer = Get<MeshRenderer>();
        _matInstance = _renderer?.OwnMaterial;
        _paintRT = Rt.MakeColorRT(width, height, "PaintRT");
        _stickerRT = Rt.MakeColorRT(width, height, "StickerRT");
        if (clearOnStart)
        {
            ClearPaint();
            ClearSticker();
        }
        Bind(paintProp, _paintRT);
        Bind(stickerProp, _stickerRT);
        // Sets the base texture to what it already is, or to white when the material has none.
        Bind(baseProp, _matInstance?.GetTexture(baseProp) ?? Texture2D.White);
        Log.Info($"[CasePaintRTBinder] Mat={_matInstance?.Name} Paint={_paintRT} Sticker={_stickerRT} CS={Rt.ColorSpace}");
    }

    protected override void OnDestroy()
    {
        _matInstance?.Destroy();
        _paintRT?.Destroy();
        _stickerRT?.Destroy();
    }

    /// <summary>
    /// Does nothing without a material, or when the material lacks the property, so a case without
    /// a sticker layer still wakes.
    /// </summary>
    void Bind(string property, Texture texture)
    {
        if (_matInstance?.HasProperty(property) == true)
            _matInstance.SetTexture(property, texture);
    }
}
