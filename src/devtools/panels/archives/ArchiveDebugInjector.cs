namespace Pelmora.DevTools;

/// <summary>A viewer of the saved files; it never writes.</summary>
[DebugInjector]
public sealed class ArchiveDebugInjector : TabbedPanel
{
    public override string Title => "存档";

    public override int Priority => 0;

    public override int Height => 550;

    protected override IEnumerable<ISubPanel> CreateSubPanels() =>
        [new PreferenceSubPanel(), new PropertiesSubPanel(), new ObjectSubPanel()];
}
