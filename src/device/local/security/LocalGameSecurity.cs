using System.Security.Cryptography;
using System.Text;

namespace Pelmora.Device;

/// <summary>
/// Enciphers with AES and answers the initialisation vector and the cipher text in Base64. The key follows from the
/// arguments, so this hides a text from a casual look and protects nothing.
/// </summary>
public sealed class LocalGameSecurity : IGameSecurity
{
    private const int BlockSize = 16;

    public string? Encrypt(string? source, int appId, int version, string? ivs)
    {
        if (source == null)
            return null;

        using var aes = Aes.Create();
        aes.Key = Digest(FormattableString.Invariant($"{appId}/{version}"));
        var iv = ivs == null ? RandomNumberGenerator.GetBytes(BlockSize) : Digest(ivs)[..BlockSize];
        return Convert.ToBase64String([.. iv, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(source), iv)]);
    }

    private static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
