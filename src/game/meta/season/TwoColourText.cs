namespace Pelmora.Game.Meta;

/// <summary>
/// A sentence whose name has a colour of its own. It is set twice, each text hiding the other's words, so the two
/// labels must agree in everything but colour.
/// </summary>
internal sealed class TwoColourText : Widget
{
    public TwoColourText(Caption name, Caption rest, TextStyle style, SKColor nameColour)
    {
        Add(Rest = rest.ToLabel(style));
        Add(Highlight = name.ToLabel(style with { Colour = nameColour }));
    }

    public Label Highlight { get; }

    public Label Rest { get; }
}
