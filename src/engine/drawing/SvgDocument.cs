/*
 * Finds the first matching viewBox in the text with a regular expression and returns its width and
 * height, or throws if there is none.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelmora.Engine;

/// <summary>Reads an SVG file's size without the cost of parsing all of it.</summary>
internal static partial class SvgDocument
{
    public static Vector2 ViewBoxSize(string source)
    {
        var match = ViewBox().Match(source);
        if (!match.Success)
            throw new FormatException("An SVG picture needs a viewBox.");

        return new Vector2(Number(match.Groups[1]), Number(match.Groups[2]));

        static float Number(Group group) => float.Parse(group.ValueSpan, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Captures the third and fourth numbers: "0 0 64 32" gives 64 by 32.
    /// </summary>
    [GeneratedRegex("""viewBox="[-\d.]+[ ,]+[-\d.]+[ ,]+([\d.]+)[ ,]+([\d.]+)["]""")]
    private static partial Regex ViewBox();
}
