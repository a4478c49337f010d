/*
 * Writes and reads one line of the properties journal. FormatLine escapes the key and value, joins
 * the fields with commas and appends the checksum of that body in hexadecimal. TryParseLine works
 * inwards from both ends of the line, because the value in the middle may hold commas, and
 * unescapes only after the checksum matches. Escape and Unescape mirror each other and must change
 * together.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Kestrow.Archive;

/// <summary>The line format of the properties journal: <c>key,value,type,deleted,checksum</c>.</summary>
internal static class TextFormatter
{
    public const char Separator = ',';

    public static string FormatLine(string key, string? value, byte typeId, bool isDeleted)
    {
        var body = string.Join(Separator, Escape(key), Escape(value), typeId, isDeleted ? "1" : "0");
        return $"{body}{Separator}{ChecksumOf(body):X}";
    }

    /// <param name="value">Null for a tombstone.</param>
    public static bool TryParseLine(
        string line, [NotNullWhen(true)] out string? key, out string? value, out byte typeId, out bool isDeleted)
    {
        (key, value, typeId, isDeleted) = (null, null, 0, false);
        // At least five pieces are needed. The value "x,y" is written as x\,y and splits in two,
        // making six, and the slice in the pattern takes up the surplus.
        if (line.Split(Separator) is not [var keyField, _, .., var typeField, var deletedField, var checksumField])
            return false;

        // All before the last comma is the text the checksum was computed over when the line was
        // formatted.
        var body = line[..line.LastIndexOf(Separator)];
        if (!uint.TryParse(checksumField, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var checksum)
            || checksum != ChecksumOf(body)
            || !byte.TryParse(typeField, CultureInfo.InvariantCulture, out typeId))
        {
            return false;
        }

        // The value may hold escaped commas, so it is whatever lies between its neighbours.
        var valueField = body[(keyField.Length + 1)..^(typeField.Length + deletedField.Length + 2)];
        key = Unescape(keyField);
        isDeleted = deletedField == "1";
        value = isDeleted ? null : Unescape(valueField);
        return true;
    }

    /// <summary>
    /// The backslash is doubled first; done later, it would also double the backslashes that the
    /// other replacements add.
    /// </summary>
    public static string Escape(string? text) =>
        (text ?? "").Replace(@"\", @"\\").Replace(",", @"\,").Replace("\n", @"\n").Replace("\r", @"\r");

    /// <summary>
    /// Scans once from left to right, so an escaped backslash followed by the letter n stays those
    /// two characters and does not become a line break. After a backslash, n and r turn into line
    /// breaks and other characters stand for themselves; a lone backslash at the end is dropped.
    /// </summary>
    public static string Unescape(string text)
    {
        var plain = new StringBuilder(text.Length);
        for (var index = 0; index < text.Length; index++)
        {
            if (text[index] != '\\')
                plain.Append(text[index]);
            else if (++index < text.Length)
                plain.Append(text[index] switch { 'n' => '\n', 'r' => '\r', var other => other });
        }

        return plain.ToString();
    }

    private static uint ChecksumOf(string body) => Crc32Algorithm.Compute(Encoding.UTF8.GetBytes(body));
}
