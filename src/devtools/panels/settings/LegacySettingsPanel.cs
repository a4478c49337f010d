/*
 * Shows one settings object at a time as masked text, picked from a grid of titles. OnInitialized
 * builds the drawers, so settings registered after it do not appear.
 */
using Kestrow.Host;

namespace Vorn.Box;

/// <summary>The registered settings objects in the legacy box.</summary>
[DebugInjector]
public sealed class LegacySettingsPanel : IDebugPanel
{
    private LegacySettingsDrawer[] _menus = [];
    private Vector2 _scrollOffset;

    public string Title => "公共库配置";

    public int Priority => 9;

    public int Height => 600;

    public bool InterceptTouchEvent => true;

    public int SelectedIndex { get; private set; }

    public void OnInitialized() =>
        _menus = [.. SettingStore.GetAllSettings().Select(settings => new LegacySettingsDrawer(settings))];

    public void OnDraw()
    {
        if (_menus.Length == 0)
        {
            Gui.Label("未找到已注册的公共库设置");
            return;
        }

        SelectedIndex = Gui.SelectionGrid(SelectedIndex, [.. _menus.Select(menu => menu.Title)], columns: 5);
        using var box = Gui.Column(GuiSkin.Box, LayoutOptions.ExpandHeight);
        using var scroll = Gui.Scroll(ref _scrollOffset);
        // The early return leaves at least one drawer here, so the initial index 0 is valid.
        // LegacySettingsDrawer ignores its parent, hence the null.
        _menus[SelectedIndex].DrawGUI(null);
    }
}
