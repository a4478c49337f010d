using System.Globalization;
using System.Text;

namespace Kestrow.Analytics.Extensions;

/// <summary>Makes keys that come from the server fit to be part of an archive's name.</summary>
internal static class ArchiveKeys
{
    /// <summary>
    /// Percent-encodes all but letters, digits, "_" and "-". The registry drops whatever precedes a slash or follows
    /// a dot, so "ltv_0.5" and "ltv_0.9" would otherwise share a file and "x/game_data" would name another archive.
    /// </summary>
    public static string Escape(string key)
    {
        var escaped = new StringBuilder();
        foreach (var rune in key.EnumerateRunes())
        {
            if (Rune.IsLetterOrDigit(rune) || rune.Value is '_' or '-')
            {
                escaped.Append(rune.ToString());
                continue;
            }

            foreach (var unit in Encoding.UTF8.GetBytes(rune.ToString()))
                escaped.Append(CultureInfo.InvariantCulture, $"%{unit:X2}");
        }

        return escaped.ToString();
    }
}
