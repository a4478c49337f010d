/*
 * EncryptLevel compresses a level's JSON, then enciphers the Base64 text. LevelAssets.DecodeLevel
 * goes the other way, deciphering before it calls DecompressString, so both sides must keep the
 * same order and format. The two hex helpers stand apart from that path.
 */
using System.IO.Compression;
using System.Text;
using Kestrow.Host;

namespace Pelmora.Game.LevelPlay;

/// <summary>The inner layer of a level record: its JSON, compressed with gzip and carried as Base64.</summary>
public static class TrellingEncrypt
{
    public static string CompressString(string text)
    {
        using var buffer = new MemoryStream();
        // Closing the gzip stream writes its last bytes, so the buffer is read only after this
        // block.
        using (var gzip = new GZipStream(buffer, CompressionLevel.Optimal, leaveOpen: true))
        {
            gzip.Write(Encoding.UTF8.GetBytes(text));
        }

        return Convert.ToBase64String(buffer.ToArray());
    }

    public static string DecompressString(string compressedText)
    {
        using var buffer = new MemoryStream(Convert.FromBase64String(compressedText));
        using var gzip = new GZipStream(buffer, CompressionMode.Decompress);
        using var reader = new StreamReader(gzip, Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Gives two uppercase digits for each UTF-8 byte: "é" becomes C3A9.
    /// </summary>
    public static string StringToHex(string text) => Convert.ToHexString(Encoding.UTF8.GetBytes(text));

    public static string HexToString(string hex) => Encoding.UTF8.GetString(Convert.FromHexString(hex));

    public static string? EncryptLevel(string levelJson) =>
        Security.Encrypt(CompressString(levelJson), (int)SecurityApps.Trelling, SecurityVersion.V2);
}
