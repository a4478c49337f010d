namespace Kestrow.Analytics.Extensions.UserValues;

/// <summary>Holds the logger of the value and eCPM threshold events.</summary>
internal static class UserValueEventLogger
{
    public static ILogger Instance { get; } =
        LogUtils.Provide("UserValueExtension", UserValueEventSetting.LoadSettings().LogLevel);
}
