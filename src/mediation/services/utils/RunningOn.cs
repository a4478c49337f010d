namespace Mirevo.Core.Utils;

/// <summary>The kind of device that the application runs on.</summary>
internal static class RunningOn
{
    public static bool Android => Application.Platform == RuntimePlatform.Android;

    public static bool IPhone => Application.Platform == RuntimePlatform.IPhonePlayer;

    public static bool Editor => Application.Platform == RuntimePlatform.Editor;
}
