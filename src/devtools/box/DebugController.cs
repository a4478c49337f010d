/*
 * Runs the overlay from its layout to its teardown. OnInitialize finds the named parts and starts
 * a search for panels; when that ends, UpdateExpandPanel initialises them and builds one tab for
 * each. Selecting a tab leads to Show, which swaps the panel in the shared container. The button
 * and the expanded window take turns being active, and until the search ends the window opens
 * without tabs.
 */
namespace Vorn.Box;

/// <summary>The overlay: a floating button with the frame rate that opens into a tab for each panel.</summary>
public sealed class DebugController : KestrowDebugBridge
{
    private const float TabSize = 26;

    private readonly FPSCalculator _fpsCalculator = new();
    private Label _fpsLabel = null!;
    private Label _fpsExpandLabel = null!;
    private bool _hasExpanded;

    public Button Shrink { get; private set; } = null!;

    public Widget Expand { get; private set; } = null!;

    public IUIDebugPanel? SelectedPanel { get; private set; }

    /// <summary>In tab order; empty until discovery has finished.</summary>
    public IReadOnlyList<IUIDebugPanel> DebugPanels { get; private set; } = [];

    /// <summary>
    /// Only hides the window: the selected panel gets no OnDisable and stays selected for the next
    /// opening.
    /// </summary>
    public void ShrinkPanel() => (Shrink.Active, Expand.Active) = (true, false);

    /// <param name="position">To the right of and down from the button's place in the layout.</param>
    public void UpdateShrinkPosition(Vector2 position) => Shrink.Offset = position with { Y = -position.Y };

    public void UpdateExpandPanel(IReadOnlyList<IUIDebugPanel> panels)
    {
        DebugPanels = panels;
        // Every panel is initialised before a tab is selected, since Select(0) builds a view at
        // once. With no panels it does nothing.
        foreach (var panel in panels)
            panel.OnInitialized();

        var strip = new TabStrip(panels.Select(panel => panel.Title), TabSize, index => Show(panels[index]));
        Document.Element<ScrollView>("TopBar").Content.With(strip.Tabs);
        strip.Select(0);
    }

    protected override Canvas CreateUIDocument() => CreateUIDocument("Vorn", DebugBoxLayout, sortOrder: 0);

    protected override void OnInitialize(Canvas document)
    {
        Shrink = document.Element<Button>("Shrink");
        Expand = document.Element<Widget>("Expand");
        _fpsLabel = Shrink.Element<Label>("Value");
        _fpsExpandLabel = Expand.Element<Label>("Title");
        Shrink.Clicked += ExpandPanel;
        Expand.Element<Button>("Close").Clicked += ShrinkPanel;
        DiscoverPanels().Forget();
    }

    protected override void OnUpdate()
    {
        _fpsCalculator.UpdateEvent();
        _fpsLabel.Text = $"{_fpsCalculator.FPS}";
        _fpsExpandLabel.Text = $"Vorn [FPS:{_fpsCalculator.FPS}]";
    }

    protected override void OnDestroy()
    {
        // Clears the toolkit's reference, so that the next Run opens a new overlay instead of
        // moving this one.
        DebugBox.OnDestroy();
        SelectedPanel?.OnDisable();
        foreach (var panel in DebugPanels)
            panel.OnDestroy();
        (SelectedPanel, DebugPanels) = (null, []);
    }

    private async Task DiscoverPanels()
    {
        var panels = await PanelDiscovery.FindAsync<IUIDebugPanel>(panel => panel.Priority);
        // The overlay may be destroyed during the search; the panels found are then dropped
        // without OnInitialized or OnDestroy.
        if (!IsDestroyed)
            UpdateExpandPanel(panels);
    }

    private void ExpandPanel()
    {
        (Shrink.Active, Expand.Active) = (false, true);
        // The entry animation plays at the first opening only; later ones show the window
        // immediately.
        if (!_hasExpanded)
            Enter(Expand.Element<Widget>("MainContent"), Expand.Element<Button>("Close"));
        _hasExpanded = true;
    }

    private void Show(IUIDebugPanel panel)
    {
        SelectedPanel?.OnDisable();
        SelectedPanel = panel;

        var container = Document.Element<Widget>("SubPanel");
        container.Clear();
        // Set at each selection, because a panel may change its container's height while building
        // its view.
        container.Height = panel.Height;
        panel.OnCreateView(container);
        panel.OnEnable();
    }
}
