using Kelda.Engine.Rendering;

namespace Kelda.Game.Cases;

/// <summary>Makes and clears the textures that a case is painted in.</summary>
public static class Rt
{
    /// <summary>Colours are kept as the screen shows them, so one 8-bit format serves on every device.</summary>
    public const string ColorSpace = "Gamma";

    public static RenderTexture MakeColorRT(int w, int h, string name) => new(w, h) { Name = name };

    public static void Clear(RenderTexture? texture, Color color)
    {
        if (texture.IsAlive())
            Graphics.Clear(texture, color);
    }
}
