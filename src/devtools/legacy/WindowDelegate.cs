namespace Vorn.Box;

/// <summary>The base of the legacy windows, which are laid out on a screen of 480 by 960 design units.</summary>
public abstract class WindowDelegate
{
    public const float DesignWidth = 480;
    public const float DesignHeight = 960;
    public const float UsefulWidth = 460;

    /// <summary>What a window's title, menu and edges add to the height of its panel.</summary>
    protected const int FrameHeight = 65;

    private const string BackgroundTexture = "vorn_background";

    /// <summary>How far in from the texture's edges its corners and border lie.</summary>
    private const float BackgroundBorder = 24;

    /// <summary>The frame of the panel in a window, as wide as the window's padding leaves room for.</summary>
    private static readonly GuiStyle SubWindow = GuiSkin.Window with { FixedWidth = UsefulWidth, Padding = 4 };

    private static readonly GuiStyle OutsideButton = GuiSkin.Button with
    {
        Look = GuiSkin.Button.Look with { Border = DebugTheme.Window.Border },
    };

    private GuiStyle? _windowStyle;

    public SKRect WindowRect;

    public abstract int WindowId { get; }

    public abstract string? WindowTitle { get; }

    /// <summary>The skin's frame, or with <see cref="CustomBackground"/> the box's own; made on first use.</summary>
    public virtual GuiStyle WindowStyle =>
        _windowStyle ??= CustomBackground ? Textured(GuiSkin.Window) : GuiSkin.Window;

    public GuiStyle SubWindowStyle => SubWindow;

    /// <summary>Whether the window wears the box's own background, the texture "vorn_background".</summary>
    public virtual bool CustomBackground => false;

    /// <summary>Whether taps beside the window are kept from the game too.</summary>
    public virtual bool InterceptTouchEvent => true;

    /// <summary>Whether it goes in front of the other windows in the next pass.</summary>
    internal bool IsRaised { get; set; }

    protected virtual bool IsMovable => true;

    public void Initialize() => OnInitialized();

    public void OnGUIDelegate() => LayoutWindow();

    public void UpdateWindowPosition(float x, float y) => WindowRect.Location = new SKPoint(x, y);

    public void UpdateWindowPosition(Vector2 position) => WindowRect.Location = position;

    public void ResizeWindow(Vector2 size) => WindowRect.Size = new SKSize(size.X, size.Y);

    /// <summary>Draws a panel in a sub-window, or an empty frame for none, in the room that is left.</summary>
    protected void DrawPanel(IDebugPanel? panel)
    {
        using var column = Gui.Column(options: LayoutOptions.ExpandHeight);

        // Keyed, so that the next panel does not inherit this one's scroll views and text fields.
        var options = LayoutOptions.ExpandHeight with { Key = panel?.GetHashCode() };
        using var content = Gui.Column(panel is null ? GuiSkin.Box : SubWindowStyle, options);
        panel?.OnDraw();
    }

    protected virtual void LayoutWindow()
    {
        OnPreLayoutWindow();
        using (Gui.Window(ref WindowRect, WindowStyle, WindowTitle, fitsContent: WindowRect.Height == 0, IsMovable))
            OnWindow(WindowId);
        OnPostLayoutWindow();
    }

    protected virtual void OnInitialized() { }

    protected virtual void OnPreLayoutWindow() { }

    protected virtual void OnWindow(int windowId) { }

    /// <summary>Draws what lies outside the window.</summary>
    protected virtual void OnPostLayoutWindow() { }

    protected bool ButtonBelow(string text) =>
        Gui.Button(text, OutsideButton, GuiOptions.At(WindowRect.Left + 210, WindowRect.Bottom + 5, 100, 30));

    private static GuiStyle Textured(GuiStyle style) => style with
    {
        Look = style.Look with { Texture = Picture.FindSvg(BackgroundTexture), TextureBorder = BackgroundBorder },
        Colour = SKColors.White,
    };
}
