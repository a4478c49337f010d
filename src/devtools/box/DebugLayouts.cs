/*
 * Builds the widget trees that DebugController and WindowController search by name. Both share
 * Window, a frame with title bar and close button around a body, but name their content container
 * differently: SubPanel in the overlay, SubContainer in a single window. Each call makes new
 * widgets. Renaming a part here breaks the lookup in its controller.
 */
namespace Vorn.Box;

/// <summary>The frames of the overlay and of a single window. Their controllers find the parts by name.</summary>
internal static class DebugLayouts
{
    private const float WindowWidth = 1040;
    private const float Gutter = 20;
    private const float ButtonTop = 200;

    /// <summary>The overlay hangs from the top, so that its tabs stay put whatever the panel's height.</summary>
    private const float OverlayTop = 300;

    public static Widget Overlay()
    {
        var tabs = Pane.Row(6).Padded((Gutter, 0));
        tabs.Justify = Justify.Centre;
        // The row is at least as wide as the window's inside, 1040 less a padding of 2 on both
        // sides, so 1036: a few tabs sit centred, and more of them scroll.
        tabs.MinSize = new Vector2(WindowWidth - 4, 0);
        var topBar = new ScrollView(tabs, Axes.Horizontal) { Name = "TopBar", Height = 56, Margin = new(Top: 16) };

        return new Widget
        {
            FloatingButton().Floating(Anchor.TopLeft).WithMargin(new Insets(Left: 16, Top: ButtonTop)),
            new Widget("Expand")
            {
                Window(topBar.Stretched(Axes.Horizontal), Container("SubPanel")).Anchored(Anchor.Top, y: -OverlayTop),
            }.Stretched().Inactive(),
        };
    }

    public static Widget SingleWindow() => new() { Window(Container("SubContainer")) };

    private static DraggerPanel FloatingButton()
    {
        var look = DebugTheme.Window with { Radius = 26, Hovered = DebugTheme.CommonButton.Fill };
        var style = DebugTheme.Text(38, isBold: true) with { Align = TextAlign.Centre };
        // The bottom padding lifts the number to leave room for the unit below it.
        var button = new DraggerPanel(style, look) { Name = "Shrink", Padding = new Insets(Bottom: 20) };
        // The controller writes the frame rate into the label of this name, within the button.
        button.Caption.Name = "Value";
        var unit = new Label("FPS", DebugTheme.Text(18, isBold: true)).Coloured(SKColors.Lime);
        return button.Sized(96).With(unit.Floating(Anchor.Bottom, y: 12));
    }

    private static Pane Window(params ReadOnlySpan<Node> body)
    {
        // Made without an action: each controller adds its own to Clicked, the overlay to fold and
        // a window to destroy itself.
        var close = UIFactory.CreateButton("×", null, size: 48).Sized(76, 60).Named("Close");
        close.Look = DebugTheme.CloseButton;
        close.Caption.Style = close.Caption.Style with { LineHeight = 1 };
        // The growing title takes the spare width and so pushes the close button to the far end.
        var titleBar = Pane.Row(Gutter, UIFactory.CreateTitleLabel().Named("Title").Growing(), close)
            .Padded(new Insets(Gutter + 4, 8, 8, 8))
            .Looking(DebugTheme.TitleBar);

        // The width is a default that an alert replaces with its own share of the screen.
        var window = new Pane(Axes.Vertical) { Name = "MainContent", Width = WindowWidth, BlocksInput = true };
        return window.Looking(DebugTheme.Window).Padded(2).With([titleBar, .. body]);
    }

    private static Pane Container(string name) => Pane.Column(0).WithMargin(Gutter).Named(name);
}
