using Kestrow.Analytics;

namespace Pelmora.Game.Shell;

/// <summary>Records the installed version; an installation without one has a save in the old level numbering.</summary>
public static class VersionHandler
{
    public const string KeyVersionCode = "app_ver__code";
    public const int NoVersion = -1;

    public static int GetInstallVersion() => Preferences.GetInt(KeyVersionCode, NoVersion);

    public static void SaveInstallVersion()
    {
        int code = ApplicationExtension.GetAppVersionCode();
        Preferences.SetInt(KeyVersionCode, code < 0 ? 1 : code);
        Preferences.Save();
    }
}
