namespace Kestrow.Mediation;

/// <summary>The mediation engine: its modes, its configuration and the load interface. Main thread only.</summary>
internal sealed partial class Mediation
{
    public const int VersionCode = 2267;
    public const string VersionName = "7.59.0-beta.2";

    private const string TestRunnerIdentifier = "com.kestrow.testrunner";
    private const float SmallestTabletWidthInInches = 3.75f;

    private Mediation()
    {
        CommandBridge = NativeClientFactory.BuildCommandBridge();
        DeepLinkProcessor.OnLaunch();
    }

    public static Mediation Instance => field ??= new Mediation();

    public static INativeClientFactory NativeClientFactory { get; } = new NativeClientFactory();

    public static string ControllerFileName =>
        $"mediation_default_controller_{NativeClientFactory.Target.ToLowerInvariantString()}";

    public static string CacheFilePath => Files.InData("_cache_m");

    public static string PhoneMonitorConfigFilePath => Files.InData("_monitor_config_m.json");

    /// <summary>Switches on test units, the ad monitor and the simulator.</summary>
    public static bool TestMode => KestrowRuntime.IsDebugPackage() || IsTestRunner;

    public static IContext Context => IContext.KestrowContext.Instance;

    public static bool AdaptiveBanner => PluginManagerHelper.AdaptiveBanner;

    /// <summary>What the loaders load through: the engine itself, behind whatever decorates it.</summary>
    public static IMediationApi Api { get; private set; } = new MediationApi();

    /// <summary>Tells tablets from phones in place of the screen's width.</summary>
    public static Func<bool>? DeviceRecognizer { get; set; }

    public bool DebugMode { get; set; } = TestMode;

    public CommandBridge CommandBridge { get; }

    public MediationConfig Config { get; } = new();

    public string AppId => Config.Data.app_id;

    private static bool IsTestRunner => Application.Identifier == TestRunnerIdentifier;

    public static void SetApiDelegate(IMediationApi api) => Api = api;

    public static bool IsShowLog() => L.ShowLog();

    public static bool IsPadDevice() =>
        DeviceRecognizer?.Invoke() ?? Screen.Width / Screen.Dpi >= SmallestTabletWidthInInches;

    /// <summary>Whether the network passes on the ads of other networks.</summary>
    public static bool IsMediationPlatform(Platform platform) => platform == Platform.Applovin;

    /// <summary>Whether one native object serves all loads.</summary>
    public static bool IsSingleAd(Platform platform, AdFormat adFormat) =>
        platform == Platform.Applovin && adFormat == AdFormat.Banner;

    /// <summary>Whether the network says what a loaded ad is worth; for the others the configuration does.</summary>
    public static bool IsRevenueAd(Platform platform, AdFormat adFormat) =>
        platform is Platform.Applovin or Platform.Facebook;

    public static bool IsMonitorAdOn() => AdMonitorHelper.IsMonitorAdOn();

    public static bool UsePrefabAd() => AdMonitorHelper.UsePrefabAd();

    public static bool IsEditorAndDevMode() => false;

    public static bool ShouldBlockMediation() =>
        GameContext.Resolve<IMediationBlocker>()?.ShouldBlockMediation() ?? false;

    /// <summary>While the ad monitor is on, lets the monitor file decide what is requested.</summary>
    public async Task LoadMonitorConfig()
    {
        if (!IsMonitorAdOn() || IsTestRunner)
            return;

        string? text = await MediationDebugger.GetPhoneMonitorConfigAsync();
        if (text.IsNullOrEmpty())
        {
            throw new InvalidDataException(
                "Mediation Monitor config file is not exist or it's content is null or empty, Please check it!");
        }

        Config.Monitor = Response.TryParse(text)?.data
            ?? throw new InvalidDataException("Mediation Monitor config file parse failed!");
    }
}
