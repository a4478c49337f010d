namespace Vorn.Box;

/// <inheritdoc/>
public sealed class LegacySystemDump : SystemDump;

/// <inheritdoc/>
public sealed class LegacyScreenDump : ScreenDump;

/// <summary>The process's memory, without the company's name.</summary>
public sealed class LegacyMemoryDump : MemoryDump
{
    protected override IEnumerable<(string, object?)> Facts => base.Facts.Except([Company]);
}

/// <summary>The application and its build, with a way to quit.</summary>
public sealed class LegacyEnvironmentDump : EnvironmentDump
{
    protected override IEnumerable<(string, object?)> Facts => [.. Product, ("测试数据：", false), .. Build];

    protected override IEnumerable<MenuAction> Buttons => [new("退出程序", Application.Quit)];
}

/// <inheritdoc/>
public sealed class LegacyQualityOperator : QualityOperator;
