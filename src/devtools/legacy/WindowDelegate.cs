namespace Pelmora.DevTools;

/// <summary>The base of the legacy windows, which are laid out on a screen of 480 by 960 design units.</summary>
public abstract class WindowDelegate
{
    public const float DesignWidth = 480;
    public const float DesignHeight = 960;
    public const float UsefulWidth = 460;

    /// <summary>What a window's title, menu and edges add to the height of its panel.</summary>
    protected const int FrameHeight = 65;

    private static readonly GuiStyle OutsideButton = GuiSkin.Button with
    {
        Look = GuiSkin.Button.Look with { Border = DebugTheme.Window.Border },
    };

    public SKRect WindowRect;

    public abstract int WindowId { get; }

    public abstract string? WindowTitle { get; }

    public virtual GuiStyle WindowStyle => GuiSkin.Window;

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

    /// <summary>Draws a panel, or an empty frame for none, in the room that is left.</summary>
    protected static void DrawPanel(IDebugPanel? panel)
    {
        using var column = Gui.Column(options: LayoutOptions.ExpandHeight);

        // Keyed, so that the next panel does not inherit this one's scroll views and text fields.
        var options = LayoutOptions.ExpandHeight with { Key = panel?.GetHashCode() };
        using var content = Gui.Column(panel is null ? GuiSkin.Box : null, options);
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
}
