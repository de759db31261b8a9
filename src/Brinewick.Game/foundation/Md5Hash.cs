/*
 * Turns a byte message into a 16-byte digest held in caller-supplied memory. Compute keeps four
 * 32-bit words of running state, feeds the message's whole 64-byte blocks through Transform in
 * order, then pads the remainder and feeds that too. Transform updates the state in place, so each
 * block's result depends on all the blocks before it. Nothing is kept between calls, and the
 * working buffers live on the stack.
 */
using System.Buffers.Binary;
using System.Numerics;

namespace Brinewick.Game.Foundation;

/// <summary>
/// MD5 (RFC 1321) in managed code. Every saved-value read computes a digest of a short text; the platform's
/// one-shot MD5 goes through native interop and costs about three times as much for inputs this small.
/// </summary>
internal static class Md5Hash
{
    public const int Size = 16;

    private const int BlockSize = 64;

    // Per-round additive constants: floor(|sin(i + 1)| × 2^32).
    private static ReadOnlySpan<uint> K =>
    [
        0xd76aa478, 0xe8c7b756, 0x242070db, 0xc1bdceee, 0xf57c0faf, 0x4787c62a, 0xa8304613, 0xfd469501,
        0x698098d8, 0x8b44f7af, 0xffff5bb1, 0x895cd7be, 0x6b901122, 0xfd987193, 0xa679438e, 0x49b40821,
        0xf61e2562, 0xc040b340, 0x265e5a51, 0xe9b6c7aa, 0xd62f105d, 0x02441453, 0xd8a1e681, 0xe7d3fbc8,
        0x21e1cde6, 0xc33707d6, 0xf4d50d87, 0x455a14ed, 0xa9e3e905, 0xfcefa3f8, 0x676f02d9, 0x8d2a4c8a,
        0xfffa3942, 0x8771f681, 0x6d9d6122, 0xfde5380c, 0xa4beea44, 0x4bdecfa9, 0xf6bb4b60, 0xbebfbc70,
        0x289b7ec6, 0xeaa127fa, 0xd4ef3085, 0x04881d05, 0xd9d4d039, 0xe6db99e5, 0x1fa27cf8, 0xc4ac5665,
        0xf4292244, 0x432aff97, 0xab9423a7, 0xfc93a039, 0x655b59c3, 0x8f0ccc92, 0xffeff47d, 0x85845dd1,
        0x6fa87e4f, 0xfe2ce6e0, 0xa3014314, 0x4e0811a1, 0xf7537e82, 0xbd3af235, 0x2ad7d2bb, 0xeb86d391,
    ];

    /// <summary>
    /// Left-rotation per step, indexed like K by the step number; each row serves one round of 16
    /// steps.
    /// </summary>
    private static ReadOnlySpan<int> Shifts =>
    [
        7, 12, 17, 22, 7, 12, 17, 22, 7, 12, 17, 22, 7, 12, 17, 22,
        5, 9, 14, 20, 5, 9, 14, 20, 5, 9, 14, 20, 5, 9, 14, 20,
        4, 11, 16, 23, 4, 11, 16, 23, 4, 11, 16, 23, 4, 11, 16, 23,
        6, 10, 15, 21, 6, 10, 15, 21, 6, 10, 15, 21, 6, 10, 15, 21,
    ];

    /// <summary>Writes the 16-byte digest of <paramref name="message"/> to <paramref name="digest"/>.</summary>
    public static void Compute(ReadOnlySpan<byte> message, Span<byte> digest)
    {
        Span<uint> state = [0x67452301, 0xefcdab89, 0x98badcfe, 0x10325476];

        // Integer division rounds down to full blocks: 130 bytes give 128 here and leave 2 for the
        // tail.
        var whole = message.Length / BlockSize * BlockSize;
        for (var offset = 0; offset < whole; offset += BlockSize)
            Transform(state, message.Slice(offset, BlockSize));

        // The rest, a 1 bit, zeros, and the length in bits fill one or two final blocks.
        Span<byte> tail = stackalloc byte[2 * BlockSize];
        // The bytes between the 0x80 marker and the length must be zero, or the digest changes.
        tail.Clear();
        var rest = message[whole..];
        rest.CopyTo(tail);
        tail[rest.Length] = 0x80;
        // The marker and 8 length bytes must fit after the rest: 55 bytes need exactly 64, so one
        // block; 56 need 65, so two.
        var tailLength = rest.Length + 1 + sizeof(ulong) <= BlockSize ? BlockSize : 2 * BlockSize;
        BinaryPrimitives.WriteUInt64LittleEndian(tail[(tailLength - sizeof(ulong))..], (ulong)message.Length * 8);
        for (var offset = 0; offset < tailLength; offset += BlockSize)
            Transform(state, tail.Slice(offset, BlockSize));

        // Little-endian on any machine; a digest span shorter than 16 bytes throws here.
        for (var i = 0; i < state.Length; i++)
            BinaryPrimitives.WriteUInt32LittleEndian(digest[(4 * i)..], state[i]);
    }

    private static void Transform(Span<uint> state, ReadOnlySpan<byte> block)
    {
        Span<uint> words = stackalloc uint[16];
        for (var i = 0; i < words.Length; i++)
            words[i] = BinaryPrimitives.ReadUInt32LittleEndian(block[(4 * i)..]);

        uint a = state[0], b = state[1], c = state[2], d = state[3];
        for (var i = 0; i < 64; i++)
        {
            // f mixes b, c and d by round; g picks the message word, with & 15 wrapping it: step
            // 17 gives 5 * 17 + 1 = 86, so word 6.
            var (f, g) = (i / 16) switch
            {
                0 => ((b & c) | (~b & d), i),
                1 => ((d & b) | (~d & c), (5 * i + 1) & 15),
                2 => (b ^ c ^ d, (3 * i + 5) & 15),
                _ => (c ^ (b | ~d), (7 * i) & 15),
            };
            // The sums rely on uint arithmetic wrapping at 32 bits.
            var rotated = BitOperations.RotateLeft(f + a + K[i] + words[g], Shifts[i]);
            (a, d, c, b) = (d, c, b, b + rotated);
        }

        // Adding to the incoming state, not replacing it, chains this block to the earlier ones.
        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
    }
}
