/*
 * Cuts tagged text into a flat list of spans, each holding the whole look in force at its place.
 * Parse walks the tag matches in order, emits the text before each one under the current look,
 * then changes that look for what follows. Neighbouring tags give spans with empty text, from
 * which ShapedText makes no glyph run.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Pelmora.Engine;

/// <summary>A link in a text: the how-manieth it is, and the id in its tag.</summary>
public sealed record TextLink(int Index, string Id);

/// <summary>A stretch of text with one look.</summary>
internal sealed record TextSpan(
    string Text, SKColor? Colour = null, bool IsUnderlined = false, TextLink? Link = null, bool IsBold = false);

/// <summary>
/// Reads the tags <c>color=#RRGGBB[AA]</c>, <c>b</c>, <c>u</c>, <c>link=id</c> and <c>br</c>; any other stays as text.
/// </summary>
internal static partial class RichText
{
    public static List<TextSpan> Parse(string text)
    {
        var spans = new List<TextSpan>();
        var colours = new Stack<SKColor?>();
        var look = new TextSpan("");
        int links = 0;
        int position = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            spans.Add(look with { Text = text[position..tag.Index] });
            position = tag.Index + tag.Length;
            string value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value)
            {
                case "color":
                    colours.Push(look.Colour);
                    look = look with { Colour = ParseColour(value) };
                    break;
                case "/color":
                    // Only colours nest; a closing tag with none open gives null, which paints in
                    // the style's own colour.
                    look = look with { Colour = colours.TryPop(out var outer) ? outer : null };
                    break;
                case "b" or "/b":
                    // Bold is a switch, not a count: the first closing tag ends it, however many
                    // were opened.
                    look = look with { IsBold = tag.Value == "<b>" };
                    break;
                case "u" or "/u":
                    look = look with { IsUnderlined = tag.Value == "<u>" };
                    break;
                case "link":
                    look = look with { Link = new TextLink(links++, value) };
                    break;
                case "/link":
                    look = look with { Link = null };
                    break;
                case "br":
                    spans.Add(look with { Text = "\n" });
                    break;
            }
        }

        spans.Add(look with { Text = text[position..] });
        return spans;
    }

    private static SKColor ParseColour(string digits)
    {
        // Six digits are padded to an opaque colour, and the rotation moves alpha from the lowest
        // byte to the highest, where SKColor keeps it: FF8000 becomes FF8000FF, then FFFF8000.
        uint rgba = uint.Parse(digits.PadRight(8, 'F'), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return uint.RotateRight(rgba, 8);
    }

    /// <summary>
    /// Whitespace in the pattern is ignored, so the # needs its backslash or it would start a
    /// comment.
    /// </summary>
    [GeneratedRegex("""
        <(?: (?<name>color)="?\#(?<value>[0-9A-Fa-f]{6}|[0-9A-Fa-f]{8})"?
           | (?<name>link)="?(?<value>[^">]*)"?
           | (?<name>/color|/link|/?[bu]|br) )>
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag();
}
