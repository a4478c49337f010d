using System.Diagnostics.CodeAnalysis;

namespace Kestrow.Analytics;

/// <summary>The settings of the Facebook back-end and campaign service.</summary>
public sealed class FacebookSetting : PackageServiceSettings<FacebookSetting>
{
    /// <summary>Always true.</summary>
    public override bool Enable
    {
        get => true;
        set { }
    }

    public LogLevel LogLevel { get; set; } = LogLevels.Default;

    /// <summary>Whether the service logs purchases by itself, in which case we must not.</summary>
    public bool AutoLogAppEventsEnabled { get; set; }

    internal static string? AppId => Phone.AppEvents.AppIds.FirstOrDefault();

    public override string ToString() =>
        $"{nameof(LogLevel)}: {LogLevel}, {nameof(AutoLogAppEventsEnabled)}: {AutoLogAppEventsEnabled}, " +
        $"Facebook AppId: {AppId}";

    internal static bool IsUsableAppId([NotNullWhen(true)] string? appId) => appId is not (null or "" or "0");
}
