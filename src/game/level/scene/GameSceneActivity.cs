namespace Pelmora.Game.LevelPlay;

/// <summary>
/// The controller of the level scene: it builds each board, turns taps into moves, and runs the board to victory or
/// failure. The scene is kept for the whole run, and loads its stage anew whenever it is shown.
/// </summary>
public sealed partial class GameSceneActivity : Component
{
    private const float SplashLingerSeconds = 0.3f;

    private static readonly int[] ListenedEvents =
    [
        Events.ID_LOAD_LEVEL, Events.ID_PROP_GUIDE_OPEN, Events.ID_PROP_GUIDE_MOVE, Events.ID_SCREW_IN,
        Events.ID_BOMB_BOOM, Events.ID_STOP_COUNTDOWN, Events.ID_CONTINUE_COUNTDOWN, Events.ID_PLAY_TASK,
        Events.ID_ONE_CLICK_VICTORY,
    ];

    public TaskBanner _taskOver = null!, _taskHappy = null!, _taskDefault = null!, _taskHard = null!;

    /// <summary>The overlay in which props fly and explode.</summary>
    public Node taskTransform = null!;

    public Func<Node> bombBoom = null!, screwBoom = null!, bombFx = null!, screwFx = null!;

    /// <summary>The parent of every piece; positions in a level record are in its space.</summary>
    public Node boardLayout = null!;

    public Sprite boardPicture = null!;
    public Picture[] boards = [];
    public GameObjectPoolManager _objectPool = null!;
    public Button pauseButton = null!;

    /// <summary>The card that takes the place of the top bar while a prop is armed; a tap on it disarms.</summary>
    public PropPrompt guidePageButton = null!;

    public MultilayerTextMeshProp levelText = null!;

    /// <summary>The stuck countdown.</summary>
    public CountdownDial timeOutText = null!;

    public BottomPropLayout _bottomPropLayout = null!;
    public JsTimer jsTimer = null!;

    /// <summary>Checked while the second board of a level is played.</summary>
    public SwitchImage progressImage02 = null!;

    private bool _isAwake;
    private long _openTime;

    /// <summary>World units to a board unit.</summary>
    private float _scale;

    public GameObjectPoolManager poolManager => _objectPool;

    private static RoleManager Role => GameManager.Role;

    private static MetalEffectSettings Settings => MetalEffectManager.GetEffectConfig();

    private static bool IsSecondBoard => Role.GetGameLevelId() == 2;

    public void ResetUI()
    {
        guidePageButton.Active = false;
        _bottomPropLayout.ResetBottomLayout();
        pauseButton.Active = true;
        levelText.Active = true;
    }

    protected override void Awake()
    {
        _isAwake = true;
        _scale = Node.WorldScale.X;
        _holeRadius = Settings.holeRadius * _scale;

        var bus = EventBus.Instance;
        bus.Register(Events.ID_LOAD_LEVEL, SkipLevel);
        bus.Register<Vector3, PropsSelect>(Events.ID_PROP_GUIDE_OPEN, (pos, prop) => PropGuide(pos.AsVector2(), prop));
        bus.Register<PropsSelect>(Events.ID_PROP_GUIDE_MOVE, MovePropGuideNext);
        bus.Register(Events.ID_SCREW_IN, PlayScrewAnimationDown);
        bus.Register<PropsSelect, Vector3>(Events.ID_BOMB_BOOM, (prop, pos) => PlayBoom(prop, pos.AsVector2()));
        bus.Register(Events.ID_STOP_COUNTDOWN, StopCountDown);
        bus.Register(Events.ID_CONTINUE_COUNTDOWN, ContinueCountDown);
        bus.Register<TaskState, bool, bool>(Events.ID_PLAY_TASK, PlayTaskAnimation);
        bus.Register(Events.ID_ONE_CLICK_VICTORY, OneClickVictory);

        pauseButton.Clicked += ClickPause;
        guidePageButton.Clicked += ClickGuidePageButton;
        _bottomPropLayout.BombClick = ClickBomb;
        _bottomPropLayout.ScrewDriverClick = ClickScrewDirver;
        _bottomPropLayout.UndoClick = ClickRollBack;
        _bottomPropLayout.RestartClick = ClickReset;
        GameManager.SetGameSession(this);
    }

    protected override void OnEnable()
    {
        if (GameManager.GameState != GameState.LOADING)
            KestrowAdManager.EnableBanner();
        _openTime = GameTime.GetTimeSeconds();

        if (!_isAwake)
            Start();
        _isAwake = false;
    }

    protected override void Start()
    {
        if (SplashActivity.splashObject.IsAlive())
            CloseSplash().Forget();

        // A level always resumes at its first board.
        if (IsSecondBoard)
            Role.CurrentLevel--;
        LoadLevel(Role.CurrentLevel, Constants.HomeStart);
    }

    protected override void FixedUpdate()
    {
        if (!_isBuilt || GameManager.GameState is not (GameState.START or GameState.TIME_OUT))
            return;

        if (metalList.Count == 0 && !showVictory)
        {
            HandleVictoryAsync().Forget();
            return;
        }

        if (Input.Step.Pressed)
            HandleMouseInput();
        DoBombMoveFx();
        DoScrewFx();
        CheckGameFailed();
        CheckHasMetalBomb();
        CheckBombGuide();
    }

    protected override void OnDisable() => Analytics.AppTimeStatistics(GameTime.GetTimeSeconds() - _openTime, "level");

    protected override void OnDestroy() => Array.ForEach(ListenedEvents, EventBus.Instance.Unregister);

    private static async Task CloseSplash()
    {
        await Wait.Seconds(SplashLingerSeconds);
        SplashActivity.splashObject.SetObjectActive(false);
        SplashActivity.splashObject = null;
    }
}
