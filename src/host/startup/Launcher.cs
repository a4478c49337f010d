using Newtonsoft.Json;

namespace Kestrow.Host;

/// <summary>Starts the registered packages before the splash screen.</summary>
public static class Launcher
{
    private const string PackagesInfoFile = "settings/pub-packages-info.json";

    public static void StartApplication()
    {
        DumpPackagesInfo();
        GameContext.InitializeAutomatically();
        AutoRegistryCompat.CallWithLoadType(LoadPhase.BeforeSplashScreen);
    }

    /// <summary>Where an application context would be run; the game has none.</summary>
    public static void LaunchApplication()
    {
    }

    public static string? ReadPublicPackageVersions() => Assets.ReadText(PackagesInfoFile);

    /// <summary>Logs which packages this build holds. A failure never stops the start-up.</summary>
    public static void DumpPackagesInfo()
    {
        var logsDebugLines = GameServiceSettings.LoadSettings().LogLevel.HasFlag(LogLevel.Debug);
        if (!LogUtils.CurrentEnvironmentLogEnable || !logsDebugLines)
            return;

        try
        {
            var json = ReadPublicPackageVersions() ?? "";
            var snapshot = JsonConvert.DeserializeObject<PublicPackageVersionSnapshot>(json);
            if (snapshot is null or { mediation: null, packages: null or [] })
                return;

            var packages = (snapshot.packages ?? []).OfType<PublicPackageVersionInfo>()
                .OrderBy(package => package.name, StringComparer.Ordinal);
            PackagesUtility.Dump(snapshot.version ?? "unknown", packages, snapshot.mediation);
        }
        catch (Exception error)
        {
            GameServiceLogger.Default.Log("Dump public package versions failed: " + error.Message, LogLevel.Warn);
        }
    }
}
