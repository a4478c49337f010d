using Kestrow.Host;

namespace Pelmora.Game.Shell;

/// <summary>
/// The persistent core of the game: the objects every scene needs, the play state and the run's flags.
/// </summary>
public sealed partial class GameManager : Component
{
    private const int FramesPerSecond = 60;

    /// <summary>Raised with whether the application has the focus.</summary>
    public event Action<bool>? FocusEvent;

    public static GameManager Instance { get; private set; } = null!;

    public static RoleManager Role { get; private set; } = null!;

    public static Camera MainCamera { get; set; } = null!;

    public static GameState GameState { get; set; }

    /// <summary>The controller of the level scene; none before the first level is opened.</summary>
    public static GameSceneActivity? GameSceneActivity { get => Instance.IsAlive() ? field : null; private set; }

    /// <summary>The pipeline that deciphers level texts.</summary>
    public static AssemblyLine SecAssemblyLine => field ??= GetAssemblyLine();

    /// <summary>Whether the starter-pack popup has had its one turn of this run.</summary>
    public static bool StartPackShow { get; set; }

    /// <summary>Whether the sign-in popup has had its one turn of this run.</summary>
    public static bool DailyBonusShow { get; set; }

    /// <summary>Whether the VIP bonus popup has had its one turn of this run.</summary>
    public static bool VipBonusShow { get; set; }

    /// <summary>True while the bomb's effect runs; the prop buttons ignore taps meanwhile.</summary>
    public static bool DoMoveBombFx { get; set; }

    /// <summary>True while the screwdriver's effect runs; the prop buttons ignore taps meanwhile.</summary>
    public static bool DoScrewFx { get; set; }

    /// <summary>A slot for the hook of a debug overlay.</summary>
    public static GUIHandler? GUIHandler { get; set; }

    /// <summary>Creates the persistent objects. Runs once, before the first scene loads.</summary>
    [AutoInitializer(10)]
    [RegistryType(LoadPhase.BeforeSceneLoad)]
    public static void InitializeGame()
    {
        Application.TargetFrameRate = FramesPerSecond;
        Application.KeepScreenAwake = true;
        GameAssets.Register();

        Instance = new Node("GameManager").KeepAcrossScenes().AddComponent<GameManager>();
        Role = new Node("Role").AddTo(Instance.Node).AddComponent<RoleManager>();
        MainCamera = LoadSplashUI.CreateCamera();
        LoadSplashUI.CreateEventSystem();
        GameGuideRegistry.RegistryGuideAction();
        ResourceLoad.Instance.InstantiateSync(AudioManager.AssetName, parent: null);
        EngineLog.IsVerbose = KestrowRuntime.IsDebugPackage();
    }

    public static void SetGameSession(GameSceneActivity activity) => GameSceneActivity = activity;

    public void ClearFocusCallback() => FocusEvent = null;

    protected override void Start() =>
        SceneManager.FindAll<SplashActivity>().FirstOrDefault()?.WaitingForLoadingCompleted().Forget();

    protected override void OnFocus(bool hasFocus) => FocusEvent?.Invoke(hasFocus);

    private static AssemblyLine GetAssemblyLine() => LevelKeySettings.Current.BuildAssemblyLine();
}
