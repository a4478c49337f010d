/*
 * Answers questions about the device and the app from one shared IDeviceMirror, except for the
 * version name, which comes from Application.
 */
namespace Kestrow.Mediation;

/// <summary>The facts about the device and the installation, as the plug-in told them when first asked.</summary>
internal static class AppInfo
{
    /// <summary>
    /// Built on first use and then kept. On Android, building it reads the plug-in, so the first
    /// use belongs on the main thread; later reads use the stored facts.
    /// </summary>
    public static IDeviceMirror DeviceMirror => field ??= Mediation.NativeClientFactory.BuildDeviceMirror();

    public static string AppVersionName => Application.Version;

    public static long AppLastUpdateTime => DeviceMirror.GetAppLastUpdateTime();

    public static string GetDeviceVersionName() => DeviceMirror.GetDeviceVName();

    public static int GetDeviceVersionCode() => DeviceMirror.GetDeviceVCode();

    public static int GetAppVersionCode() => DeviceMirror.GetAppVCode();

    public static string GetDeviceBrand() => DeviceMirror.GetDeviceBrand();

    public static string GetDeviceModel() => DeviceMirror.GetDeviceModel();

    public static string GetDeviceId() => DeviceMirror.GetDeviceID();

    public static string GetAdID() => DeviceMirror.GetAdID();

    public static long GetAppFirstInstallTime() => DeviceMirror.GetAppFirstInstallTime();

    public static string GetAppVersionName() => AppVersionName;
}
