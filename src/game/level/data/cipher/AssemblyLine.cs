using System.Text;

namespace Pelmora.Game.LevelPlay;

/// <summary>Deciphers stored level records with a key derived from a few named environment values.</summary>
public class AssemblyLine
{
    internal const string BundleIdName = "bundleId";

    internal readonly string env;

    public AssemblyLine(OrderedDictionary<string, string> arguments)
    {
        arguments.TryAdd(BundleIdName, Application.Identifier);
        env = string.Join('-', arguments.Select(argument => $" -{argument.Key} {argument.Value}"));
    }

    public static AssemblyBuilder newBuilder() => new();

    /// <summary>The text inside a Base64 record, or null when the record cannot be deciphered.</summary>
    public string? Clean(string? text) =>
        !string.IsNullOrEmpty(text) && Clean(Convert.FromBase64String(text)) is { } plain
            ? Encoding.UTF8.GetString(plain)
            : null;

    public byte[]? Clean(byte[]? bytes) =>
        bytes is { Length: > Aes.BlockSize } ? Cipher.D(bytes, CodeBlock.GenerateKey(env)) : null;
}
