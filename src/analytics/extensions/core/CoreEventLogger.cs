namespace Kestrow.Analytics.Extensions.CoreEvents;

/// <summary>Holds the logger of the milestone events.</summary>
internal static class CoreEventLogger
{
    public static ILogger Instance { get; } =
        LogUtils.Provide("CoreEventExtension", CoreEventSetting.LoadSettings().LogLevel);
}
