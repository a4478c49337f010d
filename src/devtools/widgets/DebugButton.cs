/*
 * Lays out a mark and a caption in a row over a background drawn from Look. Restyle sets the
 * caption and the mark together, and the constructor ends with it. Draw works out State afresh
 * each time, so hovering needs no stored flag.
 */
namespace Pelmora.DevTools;

/// <summary>A flat button with a caption and, if wanted, a drawn sign.</summary>
public class DebugButton : Button, IDrawable
{
    private const float MarkGap = 0.35f;

    private readonly Row _content = new();

    public DebugButton(string text, TextStyle style, Look look)
    {
        Look = look;
        Caption = new Label(text, style);
        Add(_content.With(Mark, Caption));
        Restyle(style);
    }

    public Label Caption { get; }

    public Mark Mark { get; } = new() { Active = false };

    public Look Look { get; set; }

    /// <summary>The least size that it asks for, padding included.</summary>
    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>The tools' buttons sit close together, so each answers only where it shows.</summary>
    protected override Box HitBox => LocalBounds;

    /// <summary>
    /// The bounds test alone would also hold under a covering widget; WidgetAt rules that out.
    /// </summary>
    private bool IsHovered =>
        WorldBounds.Contains(Input.PointerPosition) && Input.WidgetAt(Input.PointerPosition) == this;

    private LookState State =>
        !Interactable ? LookState.Disabled
        : IsPressed ? LookState.Pressed
        : IsHovered ? LookState.Hovered
        : LookState.Normal;

    /// <summary>
    /// Called without a mark, it hides the one shown. The gap grows with the text: size 30 gives
    /// 10.5.
    /// </summary>
    public void Restyle(TextStyle style, MarkShape mark = MarkShape.None)
    {
        Caption.Style = style;
        _content.Anchor = style.Align == TextAlign.Left ? Anchor.Left : Anchor.Centre;
        _content.Spacing = style.Size * MarkGap;
        Mark.Active = mark != MarkShape.None;
        Mark.Shape = mark;
        Mark.Colour = style.Colour;
        Mark.Size = new Vector2(style.Size);
    }

    public DebugButton AtLeast(float width, float height)
    {
        MinSize = new Vector2(width, height);
        return this;
    }

    public void Draw(DrawContext context) => Look.Draw(context, LocalBounds, State);

    /// <summary>
    /// Padding is taken off MinSize because the content is measured without it: a least width of
    /// 200 with 20 of padding asks for 180 here.
    /// </summary>
    protected override Vector2 MeasureContent(Vector2 limit) =>
        Vector2.Max(base.MeasureContent(limit), MinSize - Padding.Total);
}
