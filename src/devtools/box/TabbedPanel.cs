/*
 * Builds a two-column view once and keeps it for the panel's life. OnInitialized creates the
 * sub-panels and wires their tabs to one content area; OnCreateView only adds the finished view to
 * the host's column, so it must come second.
 */
namespace Vorn.Box;

/// <summary>A panel with a column of sub-tabs on the left and the selected sub-panel beside it.</summary>
public abstract class TabbedPanel : IUIDebugPanel
{
    private const float TabSize = 20;
    private const float TabColumnWidth = 200;

    public abstract string Title { get; }

    public abstract int Priority { get; }

    public abstract int Height { get; }

    /// <summary>The content, built once.</summary>
    public Widget Child { get; private set; } = null!;

    public void OnInitialized()
    {
        // Copied to an array so that the tabs' indexes and the drawing use the same instances.
        ISubPanel[] subPanels = [.. CreateSubPanels()];
        var area = Pane.Column(0).Filling().WithMargin(new Insets(Left: 16)).Named("ThirdPanel");
        var strip = new TabStrip(subPanels.Select(subPanel => subPanel.Title), TabSize, index =>
        {
            // The area is shared, so the previous sub-panel's widgets must go before the next
            // draws; each selection draws anew.
            area.Clear();
            subPanels[index].DrawGUI(area);
        });

        var tabs = Pane.Column(10, [.. strip.Tabs.Select(tab => tab.Stretched(Axes.Horizontal))]).Named("SubTabBar");
        Child = Pane.Row(
            0,
            new DebugScrollView(tabs) { Width = TabColumnWidth, Stretch = Axes.Vertical },
            new Pane(Axes.Vertical) { Width = 2, Stretch = Axes.Vertical, Look = DebugTheme.Divider },
            area).Filling().Named("ChildContainer");
        // Draws the first sub-panel before the view has a parent; without sub-panels nothing is
        // selected.
        strip.Select(0);
    }

    public void OnCreateView(Widget parent) => parent.Add(Child);

    protected abstract IEnumerable<ISubPanel> CreateSubPanels();
}
