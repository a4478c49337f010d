namespace Kestrow.Analytics;

/// <summary>Makes the platform's web panel and measures the room for it.</summary>
internal static class WebUtility
{
    public static IPlatformWebApi CreateWebInstance(DefaultPrivacyWeb web) => new AndroidPlatformWebApi(web);

    /// <summary>The height in pixels of the strip above the safe area.</summary>
    public static int GetSafeTopMargin() => (int)(Screen.Height - Screen.SafeAreaTop);
}
