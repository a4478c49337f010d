/*
 * Answers with the network's own test id in test mode if it has one, otherwise with the configured
 * key: Android's on Android, the iOS one elsewhere.
 */
namespace Kestrow.Mediation;

/// <summary>Our account with one network.</summary>
public sealed class PlatformInfo
{
    public int platformId;
    public string androidAppKey = "";
    public string iosAppKey = "";

    public Platform Platform => (Platform)platformId;

    public string GetAppKey()
    {
        if (Mediation.TestMode && Platform.IsNetwork() && Platform.GetTestAppId() is { Length: > 0 } testId)
            return testId;

        return (Mediation.NativeClientFactory.Target == Target.Android ? androidAppKey : iosAppKey).Trim();
    }
}
