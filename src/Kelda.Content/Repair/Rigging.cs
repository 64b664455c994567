using Kelda.Engine.Rendering;

namespace Kelda.Content.Repair;

public static class Rigging
{
    /// <summary>
    /// Ties a vertex to the two nearest of evenly spaced bones, by its share of the way from the first to the last.
    /// </summary>
    public static BoneWeight AlongChain(float share, int bones)
    {
        var place = Scalar.Clamp01(share) * (bones - 1);
        var first = Math.Min((int)place, bones - 2);
        return new BoneWeight(first, first + 1, place - first);
    }
}
