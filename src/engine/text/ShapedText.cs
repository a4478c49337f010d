/*
 * Cuts a text into words and shapes them into glyph runs measured in ems, so that TextBlock can
 * wrap the same result at many sizes. The constructor feeds characters to Append, which opens a
 * word wherever a break is allowed and gathers characters until the word, face, look or blankness
 * changes. Flush then shapes them as one run of the last word, so a run is either all blanks or
 * has none.
 */
using System.Text;

namespace Pelmora.Engine;

/// <summary>Glyphs of one font and one look, measured in ems.</summary>
internal sealed record GlyphRun(Fonts.Face Face, TextSpan Span, ushort[] Glyphs, SKPoint[] Positions, float Width)
{
    public bool IsBlank => Span.Text[0] == ' ';

    public static GlyphRun Shape(Fonts.Face face, TextSpan span)
    {
        var (glyphs, positions, width) = face.Shape(span.Text);
        return new GlyphRun(face, span, glyphs, positions, width);
    }
}

/// <summary>What stays together on a line, with the blanks that follow it.</summary>
internal sealed class Word
{
    public List<GlyphRun> Runs { get; } = [];

    public bool EndsLine { get; set; }

    public float Advance => Runs.Sum(run => run.Width);

    /// <summary>
    /// Blanks count as zero, so those after a word can reach past the limit without forcing a wrap.
    /// </summary>
    public float Width => Runs.Sum(run => run.IsBlank ? 0 : run.Width);

    /// <summary>The word as single characters, for one that is wider than a whole line.</summary>
    public IEnumerable<Word> Split()
    {
        var characters = Runs
            .SelectMany(run => run.Span.Text.EnumerateRunes().Select(rune =>
                new Word { Runs = { GlyphRun.Shape(run.Face, run.Span with { Text = rune.ToString() }) } }))
            .ToList();
        // Only the last character takes over the line end; set on each, it would put every
        // character on its own line.
        characters[^1].EndsLine = EndsLine;
        return characters;
    }
}

/// <summary>A text cut into words and shaped, ready to be set at any size and width.</summary>
internal sealed class ShapedText
{
    /// <summary>Japanese and Chinese break between any two characters, except before and after these.</summary>
    private const string NeverFirst = "、。，．・：；？！）」』】》〉”’ー～…々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%％";

    private const string NeverLast = "（「『【《〈“‘(";

    private readonly StringBuilder _pending = new();
    private Fonts.Face? _pendingFace;

    public ShapedText(string text, TextStyle style)
    {
        // Acting as if a newline came before makes the first character open a word, so Words[^1]
        // exists from then on.
        var previous = new Rune('\n');
        foreach (var span in style.IsRich ? RichText.Parse(text) : [new TextSpan(text)])
        {
            foreach (var rune in span.Text.Replace("\r", "").Replace("\t", "    ").EnumerateRunes())
            {
                Append(rune, previous, span, style);
                previous = rune;
            }

            Flush(span);
        }
    }

    public List<Word> Words { get; } = [];

    public bool HasMissingGlyph { get; private set; }

    private static bool IsIdeographic(Rune rune) => rune.Value is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFFEF;

    private static bool MayBreakBetween(Rune before, Rune after)
    {
        if (before.Value == '\n')
            return true;
        if (after.Value is ' ' or '\n'
            || NeverFirst.Contains((char)after.Value) || NeverLast.Contains((char)before.Value))
            return false;

        // A hyphen allows a break only before a letter, so "well-known" can part but "3-4" stays
        // whole.
        return before.Value == ' '
            || (before.Value == '-' && Rune.IsLetter(after))
            || IsIdeographic(before)
            || IsIdeographic(after);
    }

    private void Append(Rune rune, Rune previous, TextSpan span, TextStyle style)
    {
        if (MayBreakBetween(previous, rune))
        {
            Flush(span);
            Words.Add(new Word());
        }

        if (rune.Value == '\n')
        {
            Flush(span);
            // A newline after other text opens no word, so the mark lands on the word before it; a
            // second newline in a row opens an empty word, which becomes an empty line.
            Words[^1].EndsLine = true;
            return;
        }

        var weight = span.IsBold ? Fonts.Bolder(style.Weight) : style.Weight;
        var face = Fonts.Find(rune.Value, weight, style.Fallback ?? Fonts.PreferredFallback);
        HasMissingGlyph |= face is null;
        face ??= Fonts.MainFace(weight);
        // Flush shapes with the old _pendingFace, so it has to run before the new one is stored.
        if (face != _pendingFace || (rune.Value == ' ') != (previous.Value == ' '))
            Flush(span);

        _pendingFace = face;
        _pending.Append(rune.ToString());
    }

    private void Flush(TextSpan span)
    {
        if (_pending.Length > 0)
            Words[^1].Runs.Add(GlyphRun.Shape(_pendingFace!, span with { Text = _pending.ToString() }));
        _pending.Clear();
    }
}
