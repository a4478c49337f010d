using System.Buffers.Binary;

namespace Pelmora.Game.LevelPlay;

/// <summary>The enciphered record: an initialisation vector, the length of the plain text, then whole blocks.</summary>
internal static class Cipher
{
    public const int HeaderSize = Aes.BlockSize + sizeof(int);

    /// <summary>The plain bytes, or null when the record is malformed. A wrong key goes unnoticed.</summary>
    public static byte[]? D(byte[]? encryptedBytes, byte[] key)
    {
        if (encryptedBytes is not { Length: >= HeaderSize })
        {
            return null;
        }

        var length = BinaryPrimitives.ReadInt32LittleEndian(encryptedBytes.AsSpan(Aes.BlockSize));
        var body = encryptedBytes[HeaderSize..];
        if (length < 0 || length > body.Length)
        {
            return null;
        }

        var schedule = new uint[64];
        Aes.AesKeySetup(key, schedule);
        return Aes.AesDecryptCbc(body, schedule, encryptedBytes[..Aes.BlockSize])?[..length];
    }
}
