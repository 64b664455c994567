using System.Runtime.InteropServices;

namespace Kelda.Engine.Rendering;

/// <summary>
/// How a surface takes light, each value in 0..1. Kept per vertex as bytes that only the shaders read, so that a model of
/// many stuffs is one draw.
/// </summary>
/// <param name="gloss">0 is cloth or plaster, about 0.6 plastic, 1 glass.</param>
/// <param name="metal">How much of the colour is a tinted mirror of the studio.</param>
/// <param name="glow">How far the surface ignores light and shows its plain colour.</param>
[StructLayout(LayoutKind.Sequential, Size = 4)]
public readonly struct Finish(float gloss, float metal = 0, float glow = 0)
{
    readonly byte gloss = Color32.ToByte(gloss), metal = Color32.ToByte(metal), glow = Color32.ToByte(glow);
}
