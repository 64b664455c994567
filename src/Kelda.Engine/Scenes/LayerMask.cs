/*
 * Packs layers 0 to 31 into one number, layer n as bit n.
 */
namespace Kelda.Engine.Scenes;

/// <summary>A set of the 32 layers that scene objects can be on.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);
    public static LayerMask None => default;

    /// <summary>
    /// Layers 0 and 3 give 1 | 8 = 9; no layers give None.
    /// </summary>
    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public LayerMask Except(params ReadOnlySpan<int> layers) => new(Bits & ~Of(layers).Bits);

    /// <summary>
    /// C# shifts a uint by the low five bits of the count, so layer 32 reads as layer 0.
    /// </summary>
    public bool Contains(int layer) => (Bits >> layer & 1) != 0;
}
