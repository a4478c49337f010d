namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>Holds the logger of the tag events.</summary>
internal static class UserTagEventLogger
{
    public static ILogger Instance { get; } =
        LogUtils.Provide("TagEventExtension", TagEventSetting.LoadSettings().LogLevel);
}
