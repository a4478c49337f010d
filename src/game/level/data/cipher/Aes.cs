/*
 * Decrypts 16-byte blocks under a 256-bit key, with lookup tables that the static constructor
 * computes once from field arithmetic. A caller first expands the key with AesKeySetup, then hands
 * the words to AesDecryptCbc, which runs AesDecrypt on each block and XORs the result with its
 * chain block. The round steps change a 4 by 4 state in place, indexed by row and column and
 * filled column by column. Nothing but the tables outlives a call.
 */
using System.Buffers.Binary;

namespace Pelmora.Game.LevelPlay;

/// <summary>The inverse cipher of AES (FIPS-197), with the back-to-front chaining of the level records.</summary>
internal static class Aes
{
    public const int BlockSize = 16;

    private const int KeyWords = 8;
    /// <summary>
    /// Four words for each of 14 rounds and for the initial key addition: 4 * 15 = 60.
    /// </summary>
    private const int ScheduleWords = 60;

    /// <summary>The factors of the columns of <see cref="GfMul"/>.</summary>
    private static readonly byte[] Factors = [2, 3, 9, 11, 13, 14];

    private static readonly byte[,] GfMul = new byte[256, 6];
    private static readonly byte[,] AesBox = new byte[16, 16];
    private static readonly byte[,] AesInvsBox = new byte[16, 16];

    static Aes()
    {
        for (var value = 0; value < 256; value++)
        {
            for (var column = 0; column < Factors.Length; column++)
            {
                GfMul[value, column] = Multiply(value, Factors[column]);
            }

            // One pass fills both boxes, the inverse by swapping index and value: 0 maps to 0x63,
            // so AesInvsBox[6, 3] is 0.
            var substitute = Substitute(value);
            AesBox[value >> 4, value & 15] = substitute;
            AesInvsBox[substitute >> 4, substitute & 15] = (byte)value;
        }
    }

    /// <summary>Expands a 256-bit key into the first 60 words of <paramref name="w"/>.</summary>
    public static void AesKeySetup(byte[] key, uint[] w)
    {
        // A key shorter than 32 bytes throws here; bytes beyond the 32nd are not read.
        for (var i = 0; i < KeyWords; i++)
        {
            w[i] = BinaryPrimitives.ReadUInt32BigEndian(key.AsSpan(4 * i));
        }

        for (var i = KeyWords; i < ScheduleWords; i++)
        {
            // Used only where i is a multiple of eight: i = 8 gives 0x01000000 and i = 16 gives
            // 0x02000000.
            var roundConstant = 0x01000000u << ((i - 1) / KeyWords);
            // The switch binds tighter than the XOR, so its whole result is combined with the word
            // eight places back.
            w[i] = w[i - KeyWords] ^ (i % KeyWords) switch
            {
                0 => SubWord(KeRotWord(w[i - 1])) ^ roundConstant,
                4 => SubWord(w[i - 1]),
                _ => w[i - 1],
            };
        }
    }

    public static void AesDecrypt(ReadOnlySpan<byte> input, Span<byte> output, uint[] key, int keySize)
    {
        // 256 bits give 8 + 6 = 14 rounds, so decryption starts at words 56 to 59 and walks the
        // schedule backwards.
        var rounds = keySize / 32 + 6;
        var state = new byte[4, 4];
        for (var j = 0; j < BlockSize; j++)
        {
            state[j % 4, j / 4] = input[j];
        }

        AddRoundKey(state, key.AsSpan(4 * rounds));
        for (var round = rounds - 1; round >= 0; round--)
        {
            InvShiftRows(state);
            InvSubBytes(state);
            // The key must go in before the columns are unmixed; swapping the two would call for
            // transformed round keys.
            AddRoundKey(state, key.AsSpan(4 * round));
            // Encryption leaves the column mix out of its final round, and the pass for round 0
            // does the same.
            if (round > 0)
            {
                InvMixColumns(state);
            }
        }

        for (var j = 0; j < BlockSize; j++)
        {
            output[j] = state[j % 4, j / 4];
        }
    }

    /// <summary>
    /// The last block is chained with the vector, and every other one with the block that follows it.
    /// </summary>
    public static byte[]? AesDecryptCbc(byte[] input, uint[] key, byte[] iv)
    {
        // An empty input passes this test and gives an empty array, not null.
        if (input.Length % BlockSize != 0)
        {
            return null;
        }

        var output = new byte[input.Length];
        ReadOnlySpan<byte> chain = iv;
        // For 48 bytes the offsets are 32, 16 and 0: the block at 32 is XORed with the vector, the
        // one at 16 with the input block at 32, and the one at 0 with that at 16.
        for (var offset = input.Length - BlockSize; offset >= 0; offset -= BlockSize)
        {
            var block = input.AsSpan(offset, BlockSize);
            AesDecrypt(block, output.AsSpan(offset), key, 256);
            XorBuf(chain, output.AsSpan(offset), BlockSize);
            // The chain takes the enciphered bytes, not the output; they are still intact because
            // input is only read.
            chain = block;
        }

        return output;
    }

    public static void XorBuf(ReadOnlySpan<byte> input, Span<byte> output, int n)
    {
        for (var i = 0; i < n; i++)
        {
            output[i] ^= input[i];
        }
    }

    public static uint SubWord(uint word)
    {
        var result = 0u;
        for (var shift = 0; shift < 32; shift += 8)
        {
            result |= (uint)LookUp(AesBox, (byte)(word >> shift)) << shift;
        }

        return result;
    }

    public static uint KeRotWord(uint word) => uint.RotateLeft(word, 8);

    public static void AddRoundKey(byte[,] state, ReadOnlySpan<uint> words)
    {
        for (var j = 0; j < BlockSize; j++)
        {
            // The words are big-endian: row 0 takes the top byte with shift 24, row 3 the lowest
            // with shift 0.
            state[j % 4, j / 4] ^= (byte)(words[j / 4] >> (24 - 8 * (j % 4)));
        }
    }

    public static void InvSubBytes(byte[,] state)
    {
        for (var j = 0; j < BlockSize; j++)
        {
            state[j % 4, j / 4] = LookUp(AesInvsBox, state[j % 4, j / 4]);
        }
    }

    public static void InvShiftRows(byte[,] state)
    {
        for (var row = 1; row < 4; row++)
        {
            // The row is copied first, as the loop overwrites cells it has yet to read. Row 1
            // turns from a b c d into d a b c.
            ReadOnlySpan<byte> old = [state[row, 0], state[row, 1], state[row, 2], state[row, 3]];
            for (var column = 0; column < 4; column++)
            {
                state[row, (column + row) % 4] = old[column];
            }
        }
    }

    public static void InvMixColumns(byte[,] state)
    {
        // These are positions in Factors, not factors: column 2 holds the multiples of 9.
        const int by9 = 2, by11 = 3, by13 = 4, by14 = 5;
        for (var column = 0; column < 4; column++)
        {
            ReadOnlySpan<byte> old = [state[0, column], state[1, column], state[2, column], state[3, column]];
            for (var row = 0; row < 4; row++)
            {
                state[row, column] = (byte)(GfMul[old[row], by14] ^ GfMul[old[(row + 1) % 4], by11]
                    ^ GfMul[old[(row + 2) % 4], by13] ^ GfMul[old[(row + 3) % 4], by9]);
            }
        }
    }

    private static byte LookUp(byte[,] box, byte value) => box[value >> 4, value & 15];

    /// <summary>The S-box by its definition: the inverse in GF(2^8), then the affine map.</summary>
    private static byte Substitute(int value)
    {
        // Zero has no inverse; the default of 0 stands in for it, as the S-box defines.
        var inverse = (byte)Enumerable.Range(1, 255).FirstOrDefault(other => Multiply(value, other) == 1);
        return (byte)Enumerable.Range(0, 5).Aggregate(0x63, (sum, turn) => sum ^ byte.RotateLeft(inverse, turn));
    }

    private static byte Multiply(int a, int b)
    {
        const int modulus = 0x11B;
        var product = 0;
        for (; b != 0; b >>= 1)
        {
            product ^= (b & 1) * a;
            // Reduces as soon as bit 8 would appear: 0x80 doubled is 0x100, and XOR with 0x11B
            // leaves 0x1B.
            a = (a << 1) ^ ((a >> 7) * modulus);
        }

        return (byte)product;
    }
}
