/*
 * Fills a tabbed panel with LevelPanel first and LanguagePanel second, and leaves the handling of
 * tabs to TabbedPanel.
 */
namespace Pelmora.Scripts.DebugTools;

/// <summary>The game's cheats and its languages.</summary>
[DebugInjector]
public sealed class UIDebugPanel : TabbedPanel
{
    public override string Title => "游戏数据";

    public override int Priority => 90;

    public override int Height => 900;

    protected override IEnumerable<ISubPanel> CreateSubPanels() => [new LevelPanel(), new LanguagePanel()];
}
