namespace Vorn.Box;

/// <summary>Facts about the device, the screen, memory, the project and the graphics quality.</summary>
[DebugInjector]
public sealed class EnvironmentPanel : TabbedPanel
{
    public override string Title => "开发环境";

    public override int Priority => 10;

    public override int Height => 500;

    protected override IEnumerable<ISubPanel> CreateSubPanels() =>
        [new SystemDump(), new ScreenDump(), new MemoryDump(), new EnvironmentDump(), new QualityOperator()];
}
