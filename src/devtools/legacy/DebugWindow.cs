/*
 * Shows the legacy panels in one window with two shapes: a small button with the frame rate, and a
 * menu with the selected panel below it. Initialising folds the window and starts an asynchronous
 * search for panels; State then decides whether an expanded window shows the menu, a wait or an
 * error. Changes of panel go through Select, which disables the old one before it enables the new.
 * Dispose destroys the panels and sets State back to Idle, which also makes a search still under
 * way drop its result.
 */
namespace Vorn.Box;

/// <summary>How far the search for legacy panels has come.</summary>
public enum InitializeState
{
    Idle,
    Initializing,
    Completed,
    Error,
}

/// <summary>The legacy box's floating button, and the menu of panels that it opens into.</summary>
public sealed class DebugWindow : WindowDelegate, IFrameHandler, IDisposable
{
    private const float ButtonSize = 36;
    private const float Offset = 20;
    /// <summary>
    /// The button and its padding on both sides: 36 + 2 * 20 = 76.
    /// </summary>
    private const float ShrinkSide = ButtonSize + 2 * Offset;
    private const float WaitingTop = 460;
    private const float LowestBottom = 870;
    private const int MostPanelsWithoutScrolling = 5;

    private static readonly GuiStyle ShrinkStyle = new() { Padding = Offset };

    private static readonly GuiStyle FPSStyle =
        new() { FontSize = 6, Colour = SKColors.Lime, Align = TextAlign.Centre };

    private static readonly GuiStyle FPSButtonStyle = GuiSkin.Button with
    {
        FontSize = 12,
        IsBold = true,
        Padding = new Insets(Bottom: 6),
        Look = GuiSkin.Window.Look with { Hovered = GuiSkin.Button.Look.Fill },
    };

    private static readonly GuiStyle MenuButtonStyle = GuiSkin.Button with
    {
        FontSize = 14,
        Look = GuiSkin.Button.Look with { Fill = SKColors.Black },
    };

    private static readonly GuiStyle SelectedMenuButtonStyle = MenuButtonStyle with
    {
        Look = new Look(0xFF1E7D3C, MenuButtonStyle.Look.Radius),
    };

    private readonly FPSCalculator _fpsCalculator = new();
    private IDebugPanel[] _debugPanels = [];
    private Vector2 _expansionSize = new(DesignWidth, 0);
    private SKPoint _lastCollapsedLocation = new(0, ShrinkSide);
    private Vector2 _menuScrolled;
    private bool _isExpand;
    private IDebugPanel? _selected;

    public InitializeState State { get; private set; }

    public override int WindowId => 666;

    public override string? WindowTitle => _isExpand ? $"Vorn[FPS:{_fpsCalculator.FPS}]" : null;

    public override GuiStyle WindowStyle => _isExpand ? base.WindowStyle : ShrinkStyle;

    public override bool CustomBackground => true;

    public override bool InterceptTouchEvent => _isExpand && _selected is { InterceptTouchEvent: true };

    /// <summary>
    /// Expanded without a panel, as during the search, the window ignores drags.
    /// </summary>
    protected override bool IsMovable => !_isExpand || _selected is not null;

    public void OpenDebugPanel(int index)
    {
        // Taken before the window is moved, so that OpenFps can put the button back where it was.
        _lastCollapsedLocation = WindowRect.Location;
        _isExpand = true;
        if (State == InitializeState.Completed && _debugPanels.Length > 0)
        {
            // OnSelectedPanel runs first, as part of the argument: it resizes the window and
            // returns the height by which the window is then centred.
            UpdateWindowPosition(0, (DesignHeight - OnSelectedPanel(_debugPanels[index])) / 2);
            return;
        }

        // Reached while there is no panel to show. The index goes unused here; a search that
        // completes while the window is expanded selects the first panel.
        ResizeWindow(_expansionSize);
        UpdateWindowPosition(0, WaitingTop);
    }

    /// <returns>The window's new height.</returns>
    public int OnSelectedPanel(IDebugPanel panel)
    {
        // Selecting the panel that is already shown disables it and enables it again.
        Select(panel);
        // This height also limits the top edge below: at 600 the window may start no lower than
        // 870 - 600 = 270.
        int height = panel.Height + FrameHeight;
        ResizeWindow(_expansionSize = new Vector2(DesignWidth, height));

        // A taller panel would push the way back off the screen.
        UpdateWindowPosition(WindowRect.Left, Math.Min(WindowRect.Top, LowestBottom - height));
        return height;
    }

    /// <summary>Folds the window back to its button.</summary>
    public void OpenFps()
    {
        _isExpand = false;
        WindowRect = SKRect.Create(_lastCollapsedLocation, new SKSize(ShrinkSide, 0));
        // The panel is disabled but not destroyed, so it can be enabled again when the window next
        // opens.
        Select(null);
    }

    public void DoFrame() => _fpsCalculator.UpdateEvent();

    public void Dispose()
    {
        Select(null);
        foreach (var panel in _debugPanels)
            panel.OnDestroy();
        _debugPanels = [];
        State = InitializeState.Idle;
    }

    protected override void OnInitialized()
    {
        OpenFps();
        ScanPanels().Forget();
    }

    protected override void OnWindow(int windowId)
    {
        if (!_isExpand)
            DrawButton();
        else if (State == InitializeState.Completed)
            DrawMenu();
        else
            Gui.Label(State == InitializeState.Error ? "扫描面板出错了，请检查." : "请等待...");
    }

    protected override void OnPostLayoutWindow()
    {
        if (_isExpand && ButtonBelow("返回"))
            OpenFps();
    }

    private async Task ScanPanels()
    {
        State = InitializeState.Initializing;
        try
        {
            var panels = await PanelDiscovery.FindAsync<IDebugPanel>(panel => panel.Priority);
            // Dispose may have run during the await; the panels are then dropped before any is
            // initialised.
            if (State != InitializeState.Initializing)
                return;

            foreach (var panel in panels)
                panel.OnInitialized();
            _debugPanels = panels;
            if (_isExpand && panels.Length > 0)
                OnSelectedPanel(panels[0]);
            // Set last, because DrawMenu and the lookup by index in OpenDebugPanel take this state
            // to mean that the panels are stored and initialised.
            State = InitializeState.Completed;
        }
        catch
        {
            State = InitializeState.Error;
            throw;
        }
    }

    private void Select(IDebugPanel? panel)
    {
        _selected?.OnDisable();
        _selected = panel;
        panel?.OnEnable();
    }

    private void DrawButton()
    {
        if (Gui.Button($"{_fpsCalculator.FPS}", FPSButtonStyle, new GuiOptions(ButtonSize, ButtonSize)))
            OpenDebugPanel(0);
        // Placed by position and so outside the layout, over the lower part of the button: its top
        // is at 20 + 36 - 13 = 43, while the button ends at 56.
        Gui.Label("FPS", FPSStyle, GuiOptions.At(Offset, Offset + ButtonSize - 13, ButtonSize, 10));
    }

    private void DrawMenu()
    {
        // Up to five panels share the width of the row; from six on, each button is at least 90
        // wide and the row scrolls.
        bool scrolls = _debugPanels.Length > MostPanelsWithoutScrolling;
        var options = scrolls ? new GuiOptions { MinWidth = 90 } : LayoutOptions.ExpandWidth;
        using (scrolls ? Gui.ScrollSideways(ref _menuScrolled, LayoutOptions.MenuBarHeight) : Gui.Row())
        {
            // A click changes _selected in the middle of the loop: the panel drawn below is
            // already the new one, while the clicked button gets its highlight in the next pass.
            foreach (var panel in _debugPanels)
            {
                if (Gui.Button(panel.Title, panel == _selected ? SelectedMenuButtonStyle : MenuButtonStyle, options))
                    OnSelectedPanel(panel);
            }
        }

        Gui.Space(1);
        // The selection is null here if the search found no panels.
        DrawPanel(_selected);
    }
}
