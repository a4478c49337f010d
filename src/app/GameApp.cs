using System.Reflection;
using System.Security.Cryptography;
using GoogleConsentMode;
using Pelmora.Game.Shell;

namespace Pelmora.App;

/// <summary>The one entry of every host: call <see cref="Install"/>, then start the loop.</summary>
public static class GameApp
{
    private const string DeveloperKeyResource = "developer-key.pub";

    private static readonly Assembly Self = typeof(GameApp).Assembly;

    /// <summary>The identifier that this build was made with, for the host to hand to the engine.</summary>
    public static string ApplicationId { get; } =
        Self.GetCustomAttributes<AssemblyMetadataAttribute>().Single(entry => entry.Key == "ApplicationId").Value!;

    /// <summary>Known from the build alone, and so before the loop has started.</summary>
    public static bool IsDebugPackage => KestrowRuntime.IsDebugIdentifier(ApplicationId);

    /// <summary>Hangs the start-up on the load hooks and connects the layers that cannot see each other.</summary>
    public static void Install()
    {
        ConnectLayers();

        Loop.FirstScene = SplashActivity.SceneKey;
        Loop.On(LoadPhase.AfterAssembliesLoaded, Manifest.Boost);
        Loop.On(LoadPhase.BeforeSplashScreen, Launcher.StartApplication);
        Loop.On(LoadPhase.BeforeSceneLoad, AutoRegistry.InitializedWhenBeforeSceneLoad);
        Loop.On(LoadPhase.AfterSceneLoad, FirebaseUtil.InitializeAuto);
    }

    private static void ConnectLayers()
    {
        AutoRegistryCompat.AutoRegistryType = typeof(AutoRegistry);
        GameServiceSettings.GeneratedProvider = GameServiceSettingsProvider.Provide;
        Assets.Register(GoogleConsentModeController.GoogleConsentModeSettingsFile, ConsentModeSettingsProvider.Provide);
        RuntimeCommandAuthority.UseServerKey(ReadDeveloperKeyModulus);

        DeveloperToolsAdapter.Connect();
    }

    private static string ReadDeveloperKeyModulus()
    {
        using var reader = new StreamReader(Self.GetManifestResourceStream(DeveloperKeyResource)!);
        using var key = RSA.Create();
        key.ImportFromPem(reader.ReadToEnd());
        return Convert.ToBase64String(key.ExportParameters(includePrivateParameters: false).Modulus!);
    }
}
