using System.Diagnostics.CodeAnalysis;

namespace Kestrow.Host;

/// <summary>The form of a developer link: "vorn-APPLICATION://TOKEN?command=value&amp;other=value".</summary>
public static class RuntimeCommandDeepLink
{
    private const string SchemePrefix = "vorn-";
    private const string SchemeSeparator = "://";

    public static bool TryParse(string? url, [NotNullWhen(true)] out string? token, out string? command)
    {
        token = null;
        command = null;
        var start = SchemePrefix + SanitizeScheme(Application.Identifier) + SchemeSeparator;
        if (url == null || !url.StartsWith(start, StringComparison.OrdinalIgnoreCase))
            return false;

        var rest = url[start.Length..];
        token = NullIfEmpty(Uri.UnescapeDataString(rest.Split('?', '#')[0].Trim('/')));
        command = NullIfEmpty(ReadCommandLine(rest));
        return !string.IsNullOrWhiteSpace(token);
    }

    /// <summary>
    /// A link as it may be logged, reported or stored: a developer link is cut down to its scheme, because its token
    /// never expires. Any other link is returned as it is.
    /// </summary>
    [return: NotNullIfNotNull(nameof(url))]
    public static string? WithoutToken(string? url)
    {
        if (url == null || !url.TrimStart().StartsWith(SchemePrefix, StringComparison.OrdinalIgnoreCase))
            return url;

        return url.Split(':')[0] + SchemeSeparator;
    }

    public static string SanitizeScheme(string? identifier)
    {
        var characters = (identifier ?? "").ToLowerInvariant()
            .Select(character => char.IsAsciiLetterOrDigit(character) || character == '.' ? character : '-');
        return string.Concat(characters).Trim('-', '.');
    }

    private static string ReadCommandLine(string rest)
    {
        if (rest.Split('?', 2) is not [_, var queryAndFragment])
            return "";

        var words = new List<string>();
        foreach (var piece in queryAndFragment.Split('#')[0].Split('&'))
        {
            var pair = piece.Split('=', 2).Select(Decode).ToArray();
            var name = pair[0];
            if (name.Length == 0)
                continue;

            words.Add(name.StartsWith('-') ? name : "-" + name);
            if (pair is [_, { Length: > 0 } value])
                words.Add(value);
        }

        return string.Join(' ', words);
    }

    private static string Decode(string text) => Uri.UnescapeDataString(text.Replace('+', ' ')).Trim();

    private static string? NullIfEmpty(string text) => text.Length == 0 ? null : text;
}
