namespace Pelmora.Engine;

public enum TextAlign
{
    Left,
    Centre,
    Right,
}

/// <summary>How a text looks. Derive one from another with <c>with</c>.</summary>
/// <param name="Size">The font size in screen units, before any shrinking.</param>
public sealed record TextStyle(float Size)
{
    public SKColor Colour { get; init; } = SKColors.White;

    /// <summary>None draws no outline.</summary>
    public SKColor? Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters, as a share of the size.</summary>
    public float OutlineWidth { get; init; } = 0.085f;

    /// <summary>How far the outline is drawn out downwards, as a share of the size.</summary>
    public float OutlineDrop { get; init; } = 0.07f;

    public FontWeight Weight { get; init; }

    /// <summary>None follows <see cref="Fonts.PreferredFallback"/>.</summary>
    public FallbackFont? Fallback { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Centre;

    /// <summary>From one line to the next, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.2f;

    public bool Wraps { get; init; } = true;

    /// <summary>
    /// A text shrinks down to this size before a word is broken, and further only if it still does not fit.
    /// </summary>
    public float SmallestSize { get; init; } = 34;

    /// <summary>Whether colour, bold, underline and link tags are obeyed. Turn it off for text from outside.</summary>
    public bool IsRich { get; init; } = true;
}
