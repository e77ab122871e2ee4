/*
 * Computes a SHA-256 digest in managed code, without keeping anything between calls. HashData runs
 * each full 64-byte block through Compress, then one or two padded blocks made from what is left,
 * and writes out the eight state words as bytes. Compress changes the state in place, so blocks
 * must go through it in order; the word buffer is only scratch space that each call refills.
 */
using System.Buffers.Binary;

namespace Zelvan.Engine;

/// <summary>
/// The SHA-256 digest, worked out here: the framework's own loads the system's cryptography library, some 6 MB of
/// memory, for no more than the checksum of the preferences.
/// </summary>
public static class Sha256
{
    private const int BlockBytes = 64;

    /// <summary>
    /// One constant for each of the 64 rounds, used by index; a changed value or order would make
    /// checksums already saved stop matching.
    /// </summary>
    private static readonly uint[] Rounds =
    [
        0x428a2f98, 0x71374491, 0xb5c0fbcf, 0xe9b5dba5, 0x3956c25b, 0x59f111f1, 0x923f82a4, 0xab1c5ed5,
        0xd807aa98, 0x12835b01, 0x243185be, 0x550c7dc3, 0x72be5d74, 0x80deb1fe, 0x9bdc06a7, 0xc19bf174,
        0xe49b69c1, 0xefbe4786, 0x0fc19dc6, 0x240ca1cc, 0x2de92c6f, 0x4a7484aa, 0x5cb0a9dc, 0x76f988da,
        0x983e5152, 0xa831c66d, 0xb00327c8, 0xbf597fc7, 0xc6e00bf3, 0xd5a79147, 0x06ca6351, 0x14292967,
        0x27b70a85, 0x2e1b2138, 0x4d2c6dfc, 0x53380d13, 0x650a7354, 0x766a0abb, 0x81c2c92e, 0x92722c85,
        0xa2bfe8a1, 0xa81a664b, 0xc24b8b70, 0xc76c51a3, 0xd192e819, 0xd6990624, 0xf40e3585, 0x106aa070,
        0x19a4c116, 0x1e376c08, 0x2748774c, 0x34b0bcb5, 0x391c0cb3, 0x4ed8aa4a, 0x5b9cca4f, 0x682e6ff3,
        0x748f82ee, 0x78a5636f, 0x84c87814, 0x8cc70208, 0x90befffa, 0xa4506ceb, 0xbef9a3f7, 0xc67178f2,
    ];

    /// <summary>The 32 bytes of the digest of <paramref name="data"/>.</summary>
    public static byte[] HashData(ReadOnlySpan<byte> data)
    {
        Span<uint> state =
        [
            0x6a09e667, 0xbb67ae85, 0x3c6ef372, 0xa54ff53a, 0x510e527f, 0x9b05688c, 0x1f83d9ab, 0x5be0cd19,
        ];
        Span<uint> words = stackalloc uint[64];
        var whole = data.Length - data.Length % BlockBytes;
        for (var offset = 0; offset < whole; offset += BlockBytes)
        {
            Compress(state, words, data.Slice(offset, BlockBytes));
        }

        // The rest, a one bit, zeros, and the length in bits: one block, or two where the length does not fit.
        Span<byte> tail = stackalloc byte[2 * BlockBytes];
        tail.Clear();
        var rest = data[whole..];
        rest.CopyTo(tail);
        tail[rest.Length] = 0x80;
        // The marker and the length need 9 bytes after the rest. A rest of 55 bytes fills one
        // block exactly, while 56 would need 65 and so takes two. Empty data still gets one block.
        var tailBytes = rest.Length + 1 + sizeof(ulong) <= BlockBytes ? BlockBytes : 2 * BlockBytes;
        // The cast comes before the multiplication, which would overflow an int from 268,435,456
        // bytes on. Three bytes of data give a length of 24.
        BinaryPrimitives.WriteUInt64BigEndian(tail[(tailBytes - sizeof(ulong))..], (ulong)data.Length * 8);
        for (var offset = 0; offset < tailBytes; offset += BlockBytes)
        {
            Compress(state, words, tail.Slice(offset, BlockBytes));
        }

        var digest = new byte[32];
        for (var i = 0; i < state.Length; i++)
        {
            BinaryPrimitives.WriteUInt32BigEndian(digest.AsSpan(i * sizeof(uint)), state[i]);
        }

        return digest;
    }

    private static void Compress(Span<uint> state, Span<uint> words, ReadOnlySpan<byte> block)
    {
        for (var i = 0; i < 16; i++)
        {
            words[i] = BinaryPrimitives.ReadUInt32BigEndian(block[(i * sizeof(uint))..]);
        }

        // Each further word mixes four earlier ones, so they must be filled in ascending order:
        // word 16 draws on words 0, 1, 9 and 14.
        for (var i = 16; i < 64; i++)
        {
            var (early, late) = (words[i - 15], words[i - 2]);
            var s0 = Rotated(early, 7) ^ Rotated(early, 18) ^ (early >> 3);
            var s1 = Rotated(late, 17) ^ Rotated(late, 19) ^ (late >> 10);
            words[i] = words[i - 16] + s0 + words[i - 7] + s1;
        }

        var (a, b, c, d, e, f, g, h) = (state[0], state[1], state[2], state[3], state[4], state[5], state[6], state[7]);
        // Each round moves the eight values along by one place, and only a and e receive newly
        // mixed values. The sums here and above must wrap at 32 bits.
        for (var i = 0; i < 64; i++)
        {
            var choice = (e & f) ^ (~e & g);
            var t1 = h + (Rotated(e, 6) ^ Rotated(e, 11) ^ Rotated(e, 25)) + choice + Rounds[i] + words[i];
            var t2 = (Rotated(a, 2) ^ Rotated(a, 13) ^ Rotated(a, 22)) + ((a & b) ^ (a & c) ^ (b & c));
            (h, g, f, e, d, c, b, a) = (g, f, e, d + t1, c, b, a, t1 + t2);
        }

        // Adding to the old state, rather than replacing it, carries the earlier blocks into the
        // result.
        state[0] += a;
        state[1] += b;
        state[2] += c;
        state[3] += d;
        state[4] += e;
        state[5] += f;
        state[6] += g;
        state[7] += h;
    }

    private static uint Rotated(uint value, int bits) => BitOperations.RotateRight(value, bits);
}
