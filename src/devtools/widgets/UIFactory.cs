namespace UI;

/// <summary>Makes the widgets of the debug panels, so that all of them look alike.</summary>
public static class UIFactory
{
    public const float TextSize = 24;
    public const float ButtonHeight = 40;

    public static Label CreateTitleLabel(string text = "") =>
        LeftAligned(text, DebugTheme.Text(28, isBold: true) with
        {
            Outline = SKColors.Black,
            OutlineWidth = 0.02f,
            OutlineDrop = 0,
        });

    public static Label CreateSubLabel(string text = "") =>
        LeftAligned(text, DebugTheme.Text(26, isBold: true) with { Colour = DebugTheme.Grey });

    public static Label CreateLabel(string text = "") => LeftAligned(text, DebugTheme.Text(TextSize));

    public static DebugButton CreateTab(string text, Action click, float size = 26) =>
        Centred(text, click, DebugTheme.Text(size, isBold: true), DebugTheme.TabBar).AtLeast(120, 56);

    public static DebugButton CreateButton(string text, Action? click, float size = TextSize) =>
        Centred(text, click, DebugTheme.Text(size), DebugTheme.CommonButton).AtLeast(0, ButtonHeight);

    public static DebugToggle CreateToggle(string text) => new(text, DebugTheme.Text(TextSize)) { Value = true };

    public static Dropdown<T> CreateEnumField<T>(T value) where T : struct, Enum => new(Enum.GetValues<T>(), value);

    public static DebugTextField CreateTextField(string caption) =>
        new DebugTextField(DebugTheme.Text(TextSize) with { Colour = SKColors.Black }, caption)
            .Looking(DebugTheme.LightInput)
            .Growing();

    /// <summary>A row of a caption and the field that it names.</summary>
    public static Pane CreateLabelled(string caption, Widget field, float? captionWidth = null) =>
        Pane.Row(12, CreateLabel(caption).Sized(captionWidth, null), field.Growing());

    private static Label LeftAligned(string text, TextStyle style) => new(text, style) { Anchor = Anchor.Left };

    private static DebugButton Centred(string text, Action? click, TextStyle style, Look look)
    {
        var button = new DebugButton(text, style with { Align = TextAlign.Centre }, look) { Padding = (14, 0) };
        button.Clicked += click;
        return button;
    }
}
