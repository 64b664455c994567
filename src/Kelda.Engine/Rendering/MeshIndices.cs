using System.Runtime.InteropServices;

namespace Kelda.Engine.Rendering;

/// <summary>
/// The corners of a mesh's triangles, three indices of vertices each. They take two bytes apiece when the mesh has no more
/// vertices than that can name, as nearly every mesh has, and four otherwise.
/// </summary>
public readonly struct MeshIndices
{
    readonly ushort[]? narrow;
    readonly int[]? wide;

    public MeshIndices(int[] indices, int vertexCount)
    {
        if (vertexCount > ushort.MaxValue + 1 || !Traits.IsOn(Trait.TwoByteIndices))
        {
            wide = indices;
            return;
        }
        narrow = new ushort[indices.Length];
        for (var i = 0; i < indices.Length; i++)
            narrow[i] = checked((ushort)indices[i]);
    }

    public int Length => narrow?.Length ?? wide?.Length ?? 0;

    public int this[int index] => narrow is not null ? narrow[index] : wide![index];

    /// <summary>Whether each index takes two bytes.</summary>
    public bool AreNarrow => narrow is not null;

    /// <summary>The indices as they lie in memory, for the device to copy.</summary>
    public ReadOnlySpan<byte> Bytes =>
        narrow is not null ? MemoryMarshal.AsBytes(narrow.AsSpan()) : MemoryMarshal.AsBytes(wide.AsSpan());
}
