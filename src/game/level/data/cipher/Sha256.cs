/*
 * Turns bytes, fed in by one or more Update calls, into a 32-byte digest. Update fills a 64-byte
 * buffer, and each time it is full ProcessBlock folds it into hashValues. FinalizeHash sends the
 * padding through the same Update and then writes out the words. Nothing is reset, so an instance
 * serves one message and FinalizeHash is called once, last. A library SHA-256 gives other digests
 * and cannot take its place.
 */
using System.Buffers.Binary;

namespace Pelmora.Game.LevelPlay;

/// <summary>SHA-256 with our own initial state, and with its bit count and digest written low byte first.</summary>
internal sealed class Sha256
{
    private const int BlockSize = 64;

    private static readonly uint[] K =
    [
        0x428A2F98, 0x71374491, 0xB5C0FBCF, 0xE9B5DBA5, 0x3956C25B, 0x59F111F1, 0x923F82A4, 0xAB1C5ED5,
        0xD807AA98, 0x12835B01, 0x243185BE, 0x550C7DC3, 0x72BE5D74, 0x80DEB1FE, 0x9BDC06A7, 0xC19BF174,
        0xE49B69C1, 0xEFBE4786, 0x0FC19DC6, 0x240CA1CC, 0x2DE92C6F, 0x4A7484AA, 0x5CB0A9DC, 0x76F988DA,
        0x983E5152, 0xA831C66D, 0xB00327C8, 0xBF597FC7, 0xC6E00BF3, 0xD5A79147, 0x06CA6351, 0x14292967,
        0x27B70A85, 0x2E1B2138, 0x4D2C6DFC, 0x53380D13, 0x650A7354, 0x766A0ABB, 0x81C2C92E, 0x92722C85,
        0xA2BFE8A1, 0xA81A664B, 0xC24B8B70, 0xC76C51A3, 0xD192E819, 0xD6990624, 0xF40E3585, 0x106AA070,
        0x19A4C116, 0x1E376C08, 0x2748774C, 0x34B0BCB5, 0x391C0CB3, 0x4ED8AA4A, 0x5B9CCA4F, 0x682E6FF3,
        0x748F82EE, 0x78A5636F, 0x84C87814, 0x8CC70208, 0x90BEFFFA, 0xA4506CEB, 0xBEF9A3F7, 0xC67178F2,
    ];

    private readonly byte[] messageBuffer = new byte[BlockSize];

    // Changing these words changes the level key: the level assets must then be built again.
    private readonly uint[] hashValues =
        [0x50656C6D, 0x6F726121, 0x9E3779B9, 0x7F4A7C15, 0xC2B2AE3D, 0x27D4EB2F, 0x165667B1, 0xD3A2646C];

    private ulong messageLength;

    /// <summary>
    /// Derived from the bit count, so the two cannot drift apart: after 70 bytes, 560 / 8 % 64 = 6.
    /// </summary>
    private int BufferedBytes => (int)(messageLength / 8 % BlockSize);

    public void Update(ReadOnlySpan<byte> bytes)
    {
        foreach (var value in bytes)
        {
            messageBuffer[BufferedBytes] = value;
            messageLength += 8;
            // Zero after counting means that the 64th byte has just been stored.
            if (BufferedBytes == 0)
            {
                ProcessBlock();
            }
        }
    }

    public byte[] FinalizeHash()
    {
        // The 0x80 mark and the length need nine bytes: 55 buffered bytes still fit one block, 56
        // take a second.
        var blocks = BufferedBytes < BlockSize - sizeof(ulong) ? 1 : 2;
        var padding = new byte[blocks * BlockSize - BufferedBytes];
        padding[0] = 0x80;
        // The length must be stored before the padding is fed in, because Update counts those
        // bytes too. The padding ends on a block border, so the last block is processed before the
        // digest is read.
        BinaryPrimitives.WriteUInt64LittleEndian(padding.AsSpan(^sizeof(ulong)), messageLength);
        Update(padding);

        var digest = new byte[4 * hashValues.Length];
        for (var i = 0; i < hashValues.Length; i++)
        {
            BinaryPrimitives.WriteUInt32LittleEndian(digest.AsSpan(4 * i), hashValues[i]);
        }

        return digest;
    }

    private void ProcessBlock()
    {
        Span<uint> w = stackalloc uint[K.Length];
        for (var t = 0; t < w.Length; t++)
        {
            // Message words are read high byte first, unlike the length and the digest. The sums
            // rely on wrapping at 32 bits.
            w[t] = t < 16
                ? BinaryPrimitives.ReadUInt32BigEndian(messageBuffer.AsSpan(4 * t))
                : SmallSigma1(w[t - 2]) + w[t - 7] + SmallSigma0(w[t - 15]) + w[t - 16];
        }

        var (a, b, c, d) = (hashValues[0], hashValues[1], hashValues[2], hashValues[3]);
        var (e, f, g, h) = (hashValues[4], hashValues[5], hashValues[6], hashValues[7]);
        for (var t = 0; t < w.Length; t++)
        {
            var t1 = h + BigSigma1(e) + Ch(e, f, g) + K[t] + w[t];
            var t2 = BigSigma0(a) + Maj(a, b, c);
            (a, b, c, d, e, f, g, h) = (t1 + t2, a, b, c, d + t1, e, f, g);
        }

        ReadOnlySpan<uint> working = [a, b, c, d, e, f, g, h];
        for (var i = 0; i < hashValues.Length; i++)
        {
            // Adding instead of replacing carries the earlier blocks into the result.
            hashValues[i] += working[i];
        }
    }

    private static uint RotateRight(uint x, int bits) => uint.RotateRight(x, bits);

    /// <summary>
    /// Picks bit by bit: y where x has a 1, z where it has a 0.
    /// </summary>
    private static uint Ch(uint x, uint y, uint z) => (x & y) ^ (~x & z);

    /// <summary>
    /// Each bit takes the value that at least two of the three inputs hold.
    /// </summary>
    private static uint Maj(uint x, uint y, uint z) => (x & y) ^ (x & z) ^ (y & z);

    private static uint BigSigma0(uint x) => RotateRight(x, 2) ^ RotateRight(x, 13) ^ RotateRight(x, 22);

    private static uint BigSigma1(uint x) => RotateRight(x, 6) ^ RotateRight(x, 11) ^ RotateRight(x, 25);

    private static uint SmallSigma0(uint x) => RotateRight(x, 7) ^ RotateRight(x, 18) ^ (x >> 3);

    private static uint SmallSigma1(uint x) => RotateRight(x, 17) ^ RotateRight(x, 19) ^ (x >> 10);
}
