namespace Pelmora.DevTools;

/// <summary>The room that a control takes, in design units. What is left open fits the content.</summary>
public readonly record struct GuiOptions(float? Width = null, float? Height = null)
{
    public float MinWidth { get; init; }

    public float MinHeight { get; init; }

    /// <summary>Takes a share of a row's spare room. In a column, whatever has no width is as wide as it.</summary>
    public bool ExpandsWidth { get; init; }

    public bool ExpandsHeight { get; init; }

    /// <summary>The top left corner within the group, y down; such a control stands outside the layout.</summary>
    public Vector2? Position { get; init; }

    /// <summary>Keeps a control its own when those before it come and go, as the rows of a long list do.</summary>
    public int? Key { get; init; }

    public static GuiOptions At(float x, float y, float? width, float? height) =>
        new(width, height) { Position = new Vector2(x, y) };

    public static GuiOptions At(SKRect rect) => At(rect.Left, rect.Top, rect.Width, rect.Height);
}
