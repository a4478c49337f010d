using System.Text.RegularExpressions;

namespace Pelmora.Localization;

/// <summary>Turns a key written in words into its key form.</summary>
internal static partial class Formatter
{
    [GeneratedRegex(@"\s")]
    private static partial Regex RegexWhiteSpace { get; }

    /// <summary>Makes "TexPlay" of "tex play" and of "tex_play".</summary>
    public static string ConvertToCamelCase(string name)
    {
        var words = RegexWhiteSpace.Replace(name, "_").Split('_', StringSplitOptions.RemoveEmptyEntries);

        // Keys are ASCII, and a Turkish culture would make a dotted capital of "i".
        return string.Concat(words.Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
    }
}
