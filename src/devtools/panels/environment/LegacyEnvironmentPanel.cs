/*
 * Draws a row of tabs, a switch for intercepting touches and the chosen fact sheet, all in
 * immediate mode.
 */
namespace Vorn.Box;

/// <summary>The environment's facts in the legacy box, where they are read anew in every frame.</summary>
[DebugInjector]
public sealed class LegacyEnvironmentPanel : IDebugPanel
{
    /// <summary>
    /// Kept for the panel's lifetime because each sheet holds its own scroll offset. The order here
    /// is the order of the tabs, and _selected indexes both.
    /// </summary>
    private readonly ISubPanel[] _subPanels =
    [
        new LegacySystemDump(),
        new LegacyScreenDump(),
        new LegacyMemoryDump(),
        new LegacyEnvironmentDump(),
        new LegacyQualityOperator(),
    ];

    private int _selected;

    public string Title => "开发环境";

    public int Priority => 10;

    public int Height => 320;

    public bool InterceptTouchEvent { get; set; }

    public void OnDraw()
    {
        _selected = Gui.SelectionGrid(_selected, [.. _subPanels.Select(subPanel => subPanel.Title)], columns: 5);
        InterceptTouchEvent = Gui.Toggle(InterceptTouchEvent, "当前页卡拦截事件");
        // Null tells the sheet to draw immediately instead of building widgets.
        _subPanels[_selected].DrawGUI(null);
    }
}
