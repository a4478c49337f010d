namespace Pelmora.Game.Meta;

/// <summary>The pieces that the season's screen and dialogs share.</summary>
internal static class PassParts
{
    public static Picture Art(string name) => Picture.Svg("pass/" + name);

    /// <summary>A clock and the label for the time that the season has left.</summary>
    public static CounterPill Countdown(out Label time)
    {
        var pill = new CounterPill(Icons.Clock, width: 360);
        time = pill.Label;
        return pill;
    }

    /// <summary>A sentence in brown on cream, with the name of the pass in violet.</summary>
    public static TwoColourText OnCream(Caption name, Caption rest, float size = 46) =>
        new(name, rest, TextStyles.Brown(size), Tone.Violet.Body.MixedWith(Tone.Violet.Edge, 0.4f));

    /// <summary>A sentence in white on a dark ground, with the name of the pass in gold.</summary>
    public static TwoColourText OnDark(Caption name, Caption rest, float size = 50) =>
        new(name, rest, TextStyles.White(size) with { Outline = null, LineHeight = 1.2f }, Tone.Yellow.Light);
}
