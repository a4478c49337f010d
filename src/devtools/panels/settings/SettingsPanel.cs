using Kestrow.Host;

namespace Vorn.Box;

/// <summary>A sub-tab for each settings object that was registered when the box opened.</summary>
[DebugInjector]
public sealed class SettingsPanel : TabbedPanel
{
    public override string Title => "公共库配置";

    public override int Priority => 9;

    public override int Height => 600;

    protected override IEnumerable<ISubPanel> CreateSubPanels() =>
        SettingStore.GetAllSettings().Select(settings => new SettingsDrawer(settings));
}
