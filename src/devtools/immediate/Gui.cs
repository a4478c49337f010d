namespace Pelmora.DevTools;

/// <summary>
/// The immediate-mode controls: call them in every pass of a <see cref="GuiSurface"/>, and each answers with what the
/// user did to it. Sizes are in design units.
/// </summary>
public static partial class Gui
{
    internal static GuiSurface Surface { get; set; } = null!;

    private static float Scale => Surface.DesignScale;

    public static void Label(string? text, GuiStyle? style = null, GuiOptions options = default)
    {
        var textStyle = TextStyleOf(style ?? GuiSkin.Label);
        var label = Next(nameof(Label), options, () => new Label(text, textStyle));
        (label.Text, label.Style) = (text, textStyle);
    }

    /// <returns>Whether it was clicked.</returns>
    public static bool Button(string text, GuiStyle? style = null, GuiOptions options = default, bool isEnabled = true)
    {
        var button = NextButton(text, style ?? GuiSkin.Button, options);
        button.Interactable = isEnabled;
        return button.TakeClick();
    }

    /// <returns>The new value.</returns>
    public static bool Toggle(bool value, string text, GuiStyle? style = null, GuiOptions options = default)
    {
        var button = NextButton(text, style ?? GuiSkin.Toggle, options);
        return button.Mark.IsOn = value ^ button.TakeClick();
    }

    /// <summary>While it has the keyboard it shows what is typed, even if the caller does not keep that.</summary>
    /// <returns>The text as edited.</returns>
    public static string TextField(string? text, GuiStyle style, GuiOptions options = default, string name = "")
    {
        var field = Next(style, options, () => new DebugTextField(TextStyleOf(style)).With(new Handed<string>()));
        Dress(field, style, options);
        field.Editor.Name = name;

        var handed = field.GetComponent<Handed<string>>()!;
        if (handed.Differs(text ?? "") && !field.Editor.HasKeyboard)
            field.Value = text ?? "";
        return handed.Value = field.Value;
    }

    /// <summary>Gives the keyboard to the text field of a name.</summary>
    public static void FocusControl(string name) => Keyboard.Focus = Surface.Element<TextField>(name);

    /// <summary>Whether this is the pass of a key; it is then used up.</summary>
    public static bool TakeKey(Key key)
    {
        if (Surface.PressedKey != key)
            return false;

        Surface.PressedKey = null;
        return true;
    }

    /// <returns>The index of the clicked cell, or else <paramref name="selected"/>.</returns>
    public static int SelectionGrid(int selected, IReadOnlyList<string> titles, int columns, GuiStyle? style = null)
    {
        style ??= GuiSkin.Button;
        int chosen = selected;
        for (int first = 0; first < titles.Count; first += columns)
        {
            using var row = Row();
            for (int index = first; index < first + columns; index++)
            {
                var cell = index == selected ? style with { Look = GuiSkin.Chosen } : style;
                if (index >= titles.Count)
                    FlexibleSpace();
                else if (Button(titles[index], cell, LayoutOptions.ExpandWidth))
                    chosen = index;
            }
        }

        return chosen;
    }

    /// <summary>A gap along the group; a negative one pulls the next control back.</summary>
    public static void Space(float length) =>
        Next(nameof(Space), IsInRow ? new GuiOptions(length, 0) : new GuiOptions(0, length), () => new Widget());

    public static void FlexibleSpace() => Next(nameof(Space), LayoutOptions.ExpandBoth, () => new Widget());

    private static bool IsInRow => Surface.Container is Pane { Direction: Axes.Horizontal };

    private static GuiButton NextButton(string text, GuiStyle style, GuiOptions options)
    {
        var button = Next(nameof(Button), options, () => new GuiButton());
        button.Restyle(TextStyleOf(style), style.Mark);
        button.Caption.Text = text;
        button.Look = Scaled(style.Look);
        button.Padding = Scaled(style.Padding);
        button.MinSize = new Vector2(options.MinWidth, options.MinHeight) * Scale;
        return button;
    }

    private static T Next<T>(object kind, GuiOptions options, Func<T> make) where T : Widget
    {
        var widget = Surface.Next(kind, options.Key, make).Sized(options.Width * Scale, options.Height * Scale);
        widget.Floats = options.Position is not null;
        if (options.Position is { } position)
            return widget.Anchored(Anchor.TopLeft, position.X * Scale, -position.Y * Scale).Stretched(Axes.None);

        bool isInRow = IsInRow;
        bool stretches = isInRow ? options.ExpandsHeight : options.Width is null;
        return widget.Anchored(Anchor.Left)
            .Growing((isInRow ? options.ExpandsWidth : options.ExpandsHeight) ? 1 : 0)
            .Stretched(!stretches ? Axes.None : isInRow ? Axes.Vertical : Axes.Horizontal);
    }

    private static void Dress(Pane pane, GuiStyle style, GuiOptions options)
    {
        pane.Look = Scaled(style.Look);
        pane.Padding = Scaled(style.Padding);
        pane.Spacing = style.Spacing * Scale;
        pane.MinSize = new Vector2(options.MinWidth, options.MinHeight) * Scale;
    }

    // Sizes are scaled rather than the widgets, so that text is baked at the size at which it shows.
    private static TextStyle TextStyleOf(GuiStyle style) => DebugTheme.Text(style.FontSize * Scale, style.IsBold) with
    {
        Colour = style.Colour,
        Align = style.Align,
        Wraps = style.Wraps,
        IsRich = style.IsRich,
    };

    private static Look Scaled(Look look) => look.Radius == 0 ? look : look with { Radius = look.Radius * Scale };

    private static Insets Scaled(Insets insets) =>
        new(insets.Left * Scale, insets.Top * Scale, insets.Right * Scale, insets.Bottom * Scale);
}
