using System.Buffers.Binary;
using System.Numerics;

namespace Kelda.Foundation.Helpers;

/// <summary>
/// The MD5 digest, for the one id that the ad library knows in that form. The runtime's own would load the system's whole
/// cryptography library for it, a few megabytes kept for the rest of the run.
/// </summary>
public static class Md5
{
    public const int DigestBytes = 16;

    const int BlockBytes = 64;
    const int LengthBytes = 8;

    static readonly int[] shifts =
    [
        7, 12, 17, 22, 7, 12, 17, 22, 7, 12, 17, 22, 7, 12, 17, 22,
        5, 9, 14, 20, 5, 9, 14, 20, 5, 9, 14, 20, 5, 9, 14, 20,
        4, 11, 16, 23, 4, 11, 16, 23, 4, 11, 16, 23, 4, 11, 16, 23,
        6, 10, 15, 21, 6, 10, 15, 21, 6, 10, 15, 21, 6, 10, 15, 21,
    ];

    // The integer part of 2^32 |sin(i + 1)|, as the digest defines them.
    static readonly uint[] sines =
        [.. Enumerable.Range(1, BlockBytes).Select(i => (uint)(Math.Abs(Math.Sin(i)) * 4294967296.0))];

    public static byte[] HashData(ReadOnlySpan<byte> message)
    {
        uint[] state = [0x67452301, 0xefcdab89, 0x98badcfe, 0x10325476];
        var whole = message.Length - message.Length % BlockBytes;
        for (var start = 0; start < whole; start += BlockBytes)
            Mix(state, message.Slice(start, BlockBytes));

        // The rest, a one bit, zeros, and the length in bits fill one or two last blocks.
        var tailBlocks = message.Length % BlockBytes + 1 + LengthBytes > BlockBytes ? 2 : 1;
        Span<byte> tail = stackalloc byte[2 * BlockBytes];
        tail = tail[..(tailBlocks * BlockBytes)];
        tail.Clear();
        message[whole..].CopyTo(tail);
        tail[message.Length - whole] = 0x80;
        BinaryPrimitives.WriteUInt64LittleEndian(tail[^LengthBytes..], (ulong)message.Length * 8);
        for (var start = 0; start < tail.Length; start += BlockBytes)
            Mix(state, tail.Slice(start, BlockBytes));

        var digest = new byte[DigestBytes];
        for (var i = 0; i < state.Length; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(i * sizeof(uint)), state[i]);
        return digest;
    }

    static void Mix(uint[] state, ReadOnlySpan<byte> block)
    {
        Span<uint> words = stackalloc uint[BlockBytes / sizeof(uint)];
        for (var i = 0; i < words.Length; i++)
            words[i] = BinaryPrimitives.ReadUInt32LittleEndian(block[(i * sizeof(uint))..]);

        var (a, b, c, d) = (state[0], state[1], state[2], state[3]);
        for (var i = 0; i < BlockBytes; i++)
        {
            var (mixed, word) = (i / 16) switch
            {
                0 => ((b & c) | (~b & d), i),
                1 => ((d & b) | (~d & c), (5 * i + 1) % 16),
                2 => (b ^ c ^ d, (3 * i + 5) % 16),
                _ => (c ^ (b | ~d), 7 * i % 16),
            };
            var turned = b + BitOperations.RotateLeft(a + mixed + sines[i] + words[word], shifts[i]);
            (a, b, c, d) = (d, turned, b, c);
        }
        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
    }
}
