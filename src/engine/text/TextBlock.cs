namespace Pelmora.Engine;

/// <summary>A text set into lines that fit a limit: it wraps first, then shrinks, and is never clipped.</summary>
public sealed class TextBlock
{
    private const float ShrinkStep = 0.96f;
    private const float TiniestSize = 4;
    private const float Slack = 0.01f;

    /// <summary>What balancing must gain to move a word down, in ems.</summary>
    private const float LeastNarrowing = 0.25f;

    /// <summary>From the middle of a line down to its baseline, in ems; it centres capitals and digits.</summary>
    private const float BaselineDrop = 0.35f;

    private readonly TextStyle _style;
    private readonly List<Line> _lines;

    public TextBlock(string text, TextStyle style, Vector2 limit) : this(new ShapedText(text, style), style, limit) { }

    internal TextBlock(ShapedText text, TextStyle style, Vector2 limit)
    {
        _style = style;
        HasMissingGlyph = text.HasMissingGlyph;
        for (FontSize = style.Size; ; FontSize = NextSmaller(FontSize))
        {
            float width = style.Wraps ? (limit.X + Slack) / FontSize - 2 * Rim : float.PositiveInfinity;
            _lines = Wrap(text.Words, width, breakWords: FontSize <= style.SmallestSize);
            Size = SizeOf(_lines);
            if ((Size.X <= limit.X + Slack && Size.Y <= limit.Y + Slack) || FontSize <= TiniestSize)
                break;
        }

        if (style is { Align: TextAlign.Centre, Wraps: true } && _lines.Count > 1 && !BreaksWord)
            Size = SizeOf(_lines = Balanced(text.Words));
    }

    public Vector2 Size { get; }

    /// <summary>The size that the text ended up at.</summary>
    public float FontSize { get; }

    public bool HasMissingGlyph { get; }

    /// <summary>Whether a word had to be cut in two.</summary>
    public bool BreaksWord { get; private set; }

    public IEnumerable<string> Lines => _lines.Select(line => line.Text);

    /// <summary>How far outlines and accents may reach beyond <see cref="Size"/>.</summary>
    public float Bleed => FontSize * 0.4f;

    private float Rim => _style.Outline is null ? 0 : _style.OutlineWidth;

    /// <summary>Paints the text centred on the canvas's origin, y pointing down.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        if (_style.Outline is { } outline)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = 2 * Rim * FontSize;
            PaintRuns(canvas, paint, _style.OutlineDrop * FontSize, outline);
            PaintRuns(canvas, paint, 0, outline);
        }

        paint.Style = SKPaintStyle.Fill;
        PaintRuns(canvas, paint, 0, outline: null);
    }

    /// <summary>
    /// The boxes that the links cover, around the text's centre with y up; a wrapped link has several.
    /// </summary>
    public IEnumerable<(TextLink Link, Box Box)> LinkBoxes() =>
        from placed in PlacedRuns()
        where placed.Run.Span.Link is not null
        let size = new Vector2(placed.Run.Width, _style.LineHeight) * FontSize
        select (placed.Run.Span.Link!, Box.Around(new Vector2(placed.Left + size.X / 2, -placed.Middle), size));

    private float NextSmaller(float size) =>
        size > _style.SmallestSize ? Math.Max(size * ShrinkStep, _style.SmallestSize) : size * ShrinkStep;

    private Vector2 SizeOf(List<Line> lines) => lines.Count == 0
        ? Vector2.Zero
        : new Vector2(lines.Max(line => line.Width) + 2 * Rim, lines.Count * _style.LineHeight) * FontSize;

    /// <summary>
    /// As many lines, but as narrow as they can be, so that no word is left alone on the last. Lines that end with a
    /// clause count for more than even ones.
    /// </summary>
    private List<Line> Balanced(List<Word> words)
    {
        var best = _lines;
        for (var lines = _lines; ;)
        {
            float narrower = lines.Max(line => line.Width) - LeastNarrowing;
            lines = Wrap(words, narrower, breakWords: false);
            if (lines.Count > best.Count || lines.Exists(line => line.Width > narrower))
                return best;
            if (lines.Count(line => line.EndsClause) >= best.Count(line => line.EndsClause))
                best = lines;
        }
    }

    private List<Line> Wrap(List<Word> words, float width, bool breakWords)
    {
        BreaksWord = words.Exists(MustBreak);
        var lines = new List<Line>();
        Line? line = null;
        foreach (var word in words.SelectMany(word => MustBreak(word) ? word.Split() : [word]))
        {
            if (line is null || (line.Advance + word.Width > width && word.Width > 0))
                lines.Add(line = new Line());

            line.Runs.AddRange(word.Runs);
            line.Width = line.Advance + word.Width;
            line.Advance += word.Advance;
            if (word.EndsLine)
                line = null;
        }

        return lines;

        bool MustBreak(Word word) => breakWords && word.Width > Math.Max(width, 0);
    }

    private IEnumerable<(GlyphRun Run, float Left, float Middle)> PlacedRuns()
    {
        float middle = (_style.LineHeight * FontSize - Size.Y) / 2;
        foreach (var line in _lines)
        {
            float spare = Size.X - (line.Width + 2 * Rim) * FontSize;
            float left = -Size.X / 2 + Rim * FontSize + spare * (int)_style.Align / 2;
            foreach (var run in line.Runs)
            {
                if (!run.IsBlank || !ReferenceEquals(run, line.Runs[^1]))
                    yield return (run, left, middle);
                left += run.Width * FontSize;
            }

            middle += _style.LineHeight * FontSize;
        }
    }

    private void PaintRuns(SKCanvas canvas, SKPaint paint, float drop, SKColor? outline)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var (run, left, middle) in PlacedRuns())
        {
            var colour = run.Span.Colour ?? _style.Colour;
            paint.Color = outline?.Faded(colour.Alpha / 255f) ?? colour;
            float baseline = middle + BaselineDrop * FontSize + drop;

            using var font = run.Face.AtSize(FontSize);
            var positions = Array.ConvertAll(
                run.Positions, point => new SKPoint(point.X * FontSize, point.Y * FontSize));
            builder.AddPositionedRun(run.Glyphs, font, positions);
            using var blob = builder.Build();
            canvas.DrawText(blob, left, baseline, paint);
            if (run.Span.IsUnderlined)
                canvas.DrawRect(left, baseline + 0.12f * FontSize, run.Width * FontSize + 0.5f, 0.07f * FontSize, paint);
        }
    }

    private sealed class Line
    {
        public List<GlyphRun> Runs { get; } = [];

        public string Text => string.Concat(Runs.Select(run => run.Span.Text)).TrimEnd();

        public bool EndsClause => Text is [.., var last] && ".,!?:。、，！？".Contains(last);

        public float Width { get; set; }

        /// <summary>The width with the blanks at its end.</summary>
        public float Advance { get; set; }
    }
}
