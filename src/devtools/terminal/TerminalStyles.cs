/*
 * Defines the colours and styles that the terminal is drawn with. Styles build on one another
 * through with-expressions: Panel and Section on Tight, ShortcutList on Section, and the other
 * button styles on Button. Static fields are initialized in textual order, so a colour or base
 * style must stand above those that use it; moved below them, it would be read before it is set.
 */
namespace Pelmora.DevTools;

/// <summary>The look of the command terminal.</summary>
internal static class TerminalStyles
{
    private const float PanelCornerRadius = 10;

    /// <summary>
    /// The first byte is the alpha: 0x59 is 89 of 255, so the black backdrop is about 35% opaque.
    /// </summary>
    public static readonly SKColor OverlayColor = 0x59000000;

    private static readonly SKColor PanelColor = 0xFF323232;
    private static readonly SKColor TitleBarColor = 0xFF262626;
    private static readonly SKColor TitleColor = 0xFF4B5B68;
    private static readonly SKColor HelpColor = 0xFF3A3A3A;
    private static readonly SKColor SectionColor = 0xFF303030;
    private static readonly SKColor SectionBorderColor = 0xFF404040;
    private static readonly SKColor PrimaryButtonColor = 0xFF483D8B;
    private static readonly SKColor ExecuteButtonColor = 0xFF5B5B5B;
    private static readonly SKColor DisabledButtonColor = 0xFF373242;
    private static readonly SKColor InputColor = 0xFF242424;
    private static readonly SKColor InputFocusColor = 0xFF303030;

    public static readonly GuiStyle Label = new() { FontSize = 14, Wraps = true };

    /// <summary>
    /// With no spacing of its own, the terminal's main column gets its gaps from the explicit
    /// Gui.Space calls.
    /// </summary>
    public static readonly GuiStyle Tight = new() { Spacing = 0 };

    public static readonly GuiStyle Panel = Tight with { Look = new Look(PanelColor, PanelCornerRadius) };

    /// <summary>
    /// Shares the panel's radius because the bar covers the panel's top edge and its corners must
    /// match; the bottom is square where the content follows.
    /// </summary>
    public static readonly GuiStyle TitleBar = new()
    {
        Look = new Look(TitleBarColor, PanelCornerRadius) { HasSquareBottom = true },
    };

    public static readonly GuiStyle Title = new() { Look = new Look(TitleColor), Align = TextAlign.Centre };

    public static readonly GuiStyle HelpBox = new() { Look = new Look(HelpColor), Padding = new(Left: 16, Right: 8) };

    public static readonly GuiStyle Section = Tight with
    {
        Look = new Look(SectionColor) { Border = SectionBorderColor },
        Padding = (10, 0),
    };

    public static readonly GuiStyle ShortcutList = Section with { Padding = 10 };

    public static readonly GuiStyle Button = new()
    {
        Look = new Look(PrimaryButtonColor) { Hovered = 0xFF5D50AD, Pressed = 0xFF352C70 },
        Padding = (6, 0),
        FontSize = 14,
        Align = TextAlign.Centre,
    };

    public static readonly GuiStyle ExecuteButton = Button with
    {
        Look = new Look(ExecuteButtonColor) { Hovered = 0xFF707070, Pressed = 0xFF444444 },
    };

    /// <summary>
    /// The new Look replaces Button's as a whole, so the hovered and pressed colours set there do
    /// not carry over.
    /// </summary>
    public static readonly GuiStyle DisabledButton = Button with
    {
        Look = new Look(DisabledButtonColor),
        Colour = 0xFFA8A8A8,
    };

    public static readonly GuiStyle CloseButton = Button with
    {
        Look = DebugTheme.CloseButton with { Radius = 0 },
        FontSize = 20,
    };

    public static readonly GuiStyle TextField = new()
    {
        Look = new Look(InputColor) { Pressed = InputFocusColor, Border = ExecuteButtonColor },
        Padding = (8, 3),
        FontSize = 14,
    };
}
