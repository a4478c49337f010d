namespace Kestrow.Analytics.Extensions.Remote;

/// <summary>Holds the logger of the remote controller and its services.</summary>
internal static class RemoteControllerLogger
{
    public static ILogger Instance { get; } =
        LogUtils.Provide("RemoteController", RemoteControllerSetting.LoadSettings().LogLevel);
}
