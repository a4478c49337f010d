/*
 * Hashes the UTF-8 bytes of the given text with Sha256 into a 32-byte key.
 */
using System.Text;

namespace Pelmora.Game.LevelPlay;

/// <summary>Derives the level key.</summary>
internal static class CodeBlock
{
    public static byte[] GenerateKey(string env)
    {
        var hash = new Sha256();
        hash.Update(Encoding.UTF8.GetBytes(env));
        return hash.FinalizeHash();
    }
}
