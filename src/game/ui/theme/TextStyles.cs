namespace Pelmora.Game.UI;

/// <summary>The game's lettering: white with an outline on colour, brown on cream.</summary>
public static class TextStyles
{
    /// <summary>White with an ink outline, for the backdrop and for pictures.</summary>
    public static TextStyle White(float size) => new(size) { Outline = Palette.Ink, LineHeight = 1.12f };

    /// <summary>White, outlined in the dark of the enamel that it stands on.</summary>
    public static TextStyle On(Tone tone, float size) => White(size) with { Outline = tone.Deep };

    public static TextStyle Gold(float size) => White(size) with { Colour = Tone.Yellow.Light };

    /// <summary>Running text on cream.</summary>
    public static TextStyle Brown(float size) => new(size) { Colour = Palette.Brown, LineHeight = 1.26f };
}
