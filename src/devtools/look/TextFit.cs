using System.Text;

namespace Pelmora.DevTools;

/// <summary>Cuts a text down to one line of a width, without shaping more of it than will show.</summary>
internal static class TextFit
{
    private const string Ellipsis = "…";

    /// <summary>Room for the ellipsis and for kerning, in ems.</summary>
    private const float Reserve = 1.5f;

    private static readonly TextStyle OneEm = DebugTheme.Text(1);
    private static readonly Dictionary<Rune, float> Advances = [];

    public static string Ellipsize(string text, float fontSize, float width)
    {
        float room = width / fontSize - Reserve;
        int length = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value is '\n' or '\r' || (room -= AdvanceOf(rune)) < 0)
                return text[..length] + Ellipsis;
            length += rune.Utf16SequenceLength;
        }

        return text;
    }

    private static float AdvanceOf(Rune rune)
    {
        if (!Advances.TryGetValue(rune, out float advance))
        {
            // Between bars, since a blank at the end of a line has no width.
            Advances[rune] = advance = WidthOf($"|{rune}|") - WidthOf("||");
        }

        return advance;

        static float WidthOf(string text) => new TextBlock(text, OneEm, Vector2.PositiveInfinity).Size.X;
    }
}
