using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using Pelmora.Game.LevelPlay;
using Aes = System.Security.Cryptography.Aes;

namespace Pelmora.Tools.Levels;

/// <summary>Makes the records that the game's level cipher reads.</summary>
internal static class LevelEncipherer
{
    private const int BlockSize = 16;

    public static string Encipher(Level level, AssemblyLine decoder)
    {
        var plain = Encoding.UTF8.GetBytes(TrellingEncrypt.CompressString(FieldJson.ToJson(level)));
        var record = new byte[Cipher.HeaderSize + (plain.Length + BlockSize - 1) / BlockSize * BlockSize];

        // The vector comes from the content, so that a board that has not changed keeps its record.
        SHA256.HashData(plain).AsSpan(..BlockSize).CopyTo(record);
        BinaryPrimitives.WriteInt32LittleEndian(record.AsSpan(BlockSize), plain.Length);
        plain.CopyTo(record, Cipher.HeaderSize);

        using var aes = Aes.Create();
        aes.Key = CodeBlock.GenerateKey(decoder.env);
        var chain = record[..BlockSize];
        for (var offset = record.Length - BlockSize; offset >= Cipher.HeaderSize; offset -= BlockSize)
        {
            chain = aes.EncryptCbc(record.AsSpan(offset, BlockSize), chain, PaddingMode.None);
            chain.CopyTo(record, offset);
        }

        return Convert.ToBase64String(record);
    }
}
