namespace Pelmora.DevTools;

/// <summary>A row of a list: one line that ends in an ellipsis when it is too long.</summary>
public sealed class LineLabel : Widget
{
    // With a size of its own, a new text does not have the whole window laid out again.
    private readonly Label _label = UIFactory.CreateLabel().Sized(0).AsBackground().Padded((8, 0));

    public LineLabel() => Add(_label);

    public void Show(string text, SKColor colour)
    {
        _label.Style = _label.Style with { Colour = colour, LineHeight = 1 };
        _label.Text = TextFit.Ellipsize(text, _label.Style.Size, Size.X - _label.Padding.Total.X);
    }
}
