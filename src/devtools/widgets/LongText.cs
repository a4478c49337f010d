namespace Pelmora.DevTools;

/// <summary>A wrapping text of any length, set in pieces so that only those in view are painted.</summary>
public sealed class LongText : Pane
{
    private const int LongestPiece = 2000;

    public LongText(string? text = null) : base(Axes.Vertical, spacing: 4)
    {
        Stretch = Axes.Horizontal;
        Show(text);
    }

    public void Show(string? text)
    {
        DestroyChildren();
        foreach (char[] piece in (text ?? "").Split('\n').SelectMany(line => line.Chunk(LongestPiece)))
            Add(UIFactory.CreateLabel(new string(piece)).Wrapping());
    }
}
