namespace Pelmora.DevTools;

/// <summary>A row or a column with a background, packed from its start.</summary>
public class Pane : LinearLayout, IDrawable
{
    public Pane(Axes direction, float spacing = 0) : base(direction == Axes.Horizontal ? 0 : 1, spacing)
    {
        Direction = direction;
        Justify = Justify.Start;
    }

    public Axes Direction { get; }

    public Look Look { get; set; } = Look.None;

    /// <summary>The least size that it asks for, padding included.</summary>
    public Vector2 MinSize { get; set => Change(ref field, value); }

    protected virtual LookState State => LookState.Normal;

    public static Pane Row(float spacing, params ReadOnlySpan<Node> children) =>
        new Pane(Axes.Horizontal, spacing).Stretched(Axes.Horizontal).With(children);

    public static Pane Column(float spacing, params ReadOnlySpan<Node> children) =>
        new Pane(Axes.Vertical, spacing).Stretched(Axes.Horizontal).With(children);

    /// <summary>A bordered box around one widget, which fills it.</summary>
    public static Pane BorderBox(Widget content, Insets padding) =>
        Column(0, content.Filling()).Padded(padding).Looking(DebugTheme.BorderBox);

    public void Draw(DrawContext context) => Look.Draw(context, LocalBounds, State);

    protected override Vector2 MeasureContent(Vector2 limit) =>
        Vector2.Max(base.MeasureContent(limit), MinSize - Padding.Total);
}
