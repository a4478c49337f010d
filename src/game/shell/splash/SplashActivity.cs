/*
 * Takes the player from launch to the home scene. Awake builds the loader, while Start sends the
 * launch report on a path of its own that loading does not wait for. WaitingForLoadingCompleted
 * leads to StartLoader, either directly or as the action handed to the privacy dialog, so Awake
 * must have set the loader by then. After that the loader's callbacks drive the screen:
 * ShowProgress redraws the bar, and OnLoaded activates the home scene or puts up a message.
 */
using Kestrow.Analytics;
using Kestrow.Host;
using Pelmora.Device;
using Pelmora.Game.Splash;

namespace Pelmora.Game.Shell;

/// <summary>
/// The first screen: it reports the launch, asks for consent and loads the game behind a progress bar.
/// </summary>
public sealed class SplashActivity : Component
{
    public const string SceneKey = "Splash" + SceneManager.Extension;

    /// <summary>The splash outlives its scene; the screen that follows takes it down.</summary>
    public static Node? splashObject;

    /// <summary>
    /// SplashLayout sets these three while it builds the scene. There fillAmount and progressObject
    /// are the same surface: the first is used to switch it on, the second to set its width.
    /// </summary>
    internal Label progressTex = null!;
    internal Node fillAmount = null!;
    internal Widget progressObject = null!;

    internal static readonly Vector2 FullBar = new(590, 45);

    private const float LeastProgressShown = 0.05f;
    private const int FramesBeforeLaunchReport = 4;
    private const float SecondsBeforeConsent = 1;
    private const float SecondsBeforeDialog = 0.1f;
    private const float FirstTermsVersion = 1;

    /// <summary>
    /// Kept in a field because OnLoaded must ask the same instance that the loader ran.
    /// </summary>
    private readonly SceneLoaderModule _sceneLoader = new();
    private ModuleLoader _loader = null!;

    /// <summary>Starts loading once the player has answered the privacy terms, asking first if need be.</summary>
    public async Task WaitingForLoadingCompleted()
    {
        await Wait.Seconds(SecondsBeforeConsent);
        if (Preferences.GetInt(PlayerPrefsKey.AnalyticsAppFirstOpen) == 0)
        {
            // Stored before the event goes out, so later launches read 1 and skip both lines.
            Preferences.SetInt(PlayerPrefsKey.AnalyticsAppFirstOpen, 1);
            Analytics.AppFirstOpen();
        }

        var privacy = GameContext.Resolve<IPrivacy>()!;
        if (privacy.PrivacyIsProcessed() || privacy.PrivacyIsRefused)
        {
            StartLoader();
            return;
        }

        // The version decides only which page view is reported: 1 or higher counts as updated
        // terms, anything lower as a first request. The same dialog opens either way.
        if (privacy.PrivacyAgreedVersion >= FirstTermsVersion)
            Analytics.OnPpeulaUpdatePv();
        else
            Analytics.OnPrivacyPv();

        var data = new LogicData { action = StartLoader };
        var windows = WindowUIManager.Instance;
        Handler.Delay(SecondsBeforeDialog, () => windows.OpenWindowToScene(WindowUIConfig.UIPrivacyDialog, data));
    }

    public void StartLoader()
    {
        fillAmount.Active = true;
        _loader.Start(smoothRatio: 0);
    }

    protected override void Awake()
    {
        Analytics.OnLoadingPv();
        splashObject = Node.KeepAcrossScenes();
        _loader = ModuleLoader.WithConfig()
            .AfterAll(new ExperimentModule())
            .After(new GameSettingsConfigModule())
            .After(new LevelRecordModule())
            .After(new LevelConfigModule())
            .After(new ElitePassRecordModule())
            .After(new GamePurchaseConfigModule())
            .After(_sceneLoader)
            .InterruptWhenErrorHappened(false)
            .Build();
        _loader.ProgressCallback += ShowProgress;
        _loader.CompletedCallback += OnLoaded;
        ModuleLoader.SetDebugLog(DebugTools.Log.DEBUG);
    }

    protected override void Start() => ReportLaunchAsync().Forget();

    private static async Task ReportLaunchAsync()
    {
        await Wait.Frames(FramesBeforeLaunchReport);
        Analytics.AppOpen(WasOpenedByReminder() ? "notification" : "app", Application.LaunchLink);
        Analytics.SendOpenGLType();
        KestrowAdManager.Init();
    }

    /// <summary>
    /// An InvalidOperationException counts as no reminder, so the launch is still reported, as
    /// "app".
    /// </summary>
    private static bool WasOpenedByReminder()
    {
        try
        {
            return Phone.Notifications.GetLastOpened() is not null;
        }
        catch (InvalidOperationException)
        {
            EngineLog.Info("NotificationCenter not initialized");
            return false;
        }
    }

    private void ShowProgress(float progress)
    {
        // Progress 0 is shown as 5% and 29.5 wide, so the bar never looks empty; 0.5 passes
        // unchanged as 50% and 295 wide.
        float shown = Math.Max(LeastProgressShown, progress);
        progressObject.Size = FullBar with { X = FullBar.X * shown };
        progressTex.Text = $"{Locale.TexLoading()} {(int)(shown * 100)}%";
    }

    private void OnLoaded()
    {
        Analytics.OnLoadingDone();
        EngineLog.Guard(NotificationUtil.RegisterNotifications);
        // Completion alone does not prove that the home scene is there. Without it the scenery
        // stays up and a message replaces the percentage.
        if (!_sceneLoader.ActiveScene())
        {
            progressTex.Text = Locale.TexAgainLater();
            return;
        }

        // The home screen shows the same scenery, which leaves only the progress bar to fade away.
        Node.FindAll<TitleScenery>().Single().Active = false;
    }
}
