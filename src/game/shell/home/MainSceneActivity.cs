/*
 * Runs the home screen from its first showing through each return from a level. Awake registers
 * the bus listeners and wires the buttons, and OnDestroy undoes the registrations. Start hands out
 * the one-time gifts, while OnEnable refreshes whatever may have changed while the screen was
 * hidden. The first showing plays the intro, and OnIntroEnded then lets taps through and triggers
 * the guide.
 */
using System.Globalization;

namespace Pelmora.Game.Shell;

/// <summary>The home screen. It is made once, and hidden while a level runs.</summary>
public sealed partial class MainSceneActivity : Component
{
    /// <summary>
    /// HomeIntro times its last arrival by this value as well, at 2.5 - 0.35 = 2.15 seconds, so
    /// animation and tap handling change together.
    /// </summary>
    public const float IntroSeconds = 2.5f;

    internal Button _settingButton = null!;
    internal Button _playButton = null!;
    internal Button _goldButton = null!;
    internal Button _weeklyButton = null!;
    internal Button _removeADButton = null!;
    internal Button _starterPackButton = null!;
    internal Button _vipButton = null!;
    internal Button _shopbutton = null!;
    internal Node _weeklyTip = null!;
    internal Node goldImage = null!;
    internal Label goldText = null!;
    internal Label levelText = null!;
    internal HomeIntro animator = null!;

    private const string Place = "home";
    private const float ReturnSeconds = 0.5f;
    private const float SplashFadeSeconds = 0.3f;
    /// <summary>
    /// Serves both as the floor for a gifted stock and as the amount reported to analytics.
    /// </summary>
    private const int StartingStock = 2;

    private long openTime;
    /// <summary>
    /// Stays true after the first OnEnable, which is how later showings know to skip the intro.
    /// </summary>
    private bool _isAwake;
    private bool _isClick;
    private bool _isEnable;

    /// <summary>Whether the intro is over and the buttons answer.</summary>
    public bool AcceptsTaps => _isClick;

    private static EventBus Bus => EventBus.Instance;

    private static bool HasStarterPack => PurchaseSave.GetPurchaseId(GoodsIds.StarterPack);

    private static bool OffersRemoveAds => Preferences.GetInt(PlayerPrefsKey.UnlockRemoveIcon) == 1
        && PurchaseManager.Instance.FreeAD != HaveFreeAD.Permanent;

    /// <summary>
    /// Awake registers this table and OnDestroy unregisters the same ids, so a listener without
    /// arguments needs only a row here. Those with arguments or an answer are paired by hand in
    /// both methods.
    /// </summary>
    private (int Id, EventCallback Callback)[] Listeners =>
    [
        (Events.ID_HIDE_ICON, HideIcon),
        (Events.ID_LOAD_GAME, LoadGame),
        (Events.ID_WEEKLY_BONUS_TIP, ShowWeeklyBonusTip),
        (Events.ID_UPDATE_ELITE_PASS_ICON, HideElitePassIcon),
        (Events.ID_ELITE_PASS_LEVEL_TIP, ShowElitePassLevelCountsTip),
        (Events.ID_SEASON_END, OnSeasonEnd),
        (Events.ID_SEASON_START, OnSeasonStart),
        (Events.ID_HIDE_PASS_TIP, HidePassTip),
        (Events.ID_SEASON_START_DIALOG, OnSeasonStartDialog),
    ];

    protected override void Awake()
    {
        LevelTempData.QuitScene = Place;
        Analytics.OnHomePv();

        foreach (var (id, callback) in Listeners)
            Bus.Register(id, callback);
        Bus.Register<bool>(Events.ID_ELITE_PASS_TIP, ShowElitePassBonusTip);
        Bus.EnableCall(Events.ID_MAIN_BUTTON_POS, GetMainButtonPos);
        Bus.EnableCall(Events.ID_MAIN_GOLD_POS, GetMainGoldPos);
        WireButtons();
        // The level line contains a translated word, so ShowLevel has to build it again for
        // another language.
        Node.Add(new LanguageWatcher(ShowLevel));
    }

    protected override void Start()
    {
        // The gift tops the stock up to 2 rather than adding 2: a stock of 0 becomes 2, and 5
        // stays 5.
        GiveOnce(PlayerPrefsKey.GiveUndoComplete, "tool_undo", role => role.UndoCount = ToppedUp(role.UndoCount));
        GiveOnce(PlayerPrefsKey.GiveResetComplete, "tool_reset", role => role.ResetCount = ToppedUp(role.ResetCount));
        PurchaseManager.Instance.DeliverUnfinishedPurchases().Forget();

        // A player who has lost the preferences gets the gift again, and must not lose a larger stock by it.
        static int ToppedUp(int stock) => Math.Max(stock, StartingStock);
    }

    protected override void OnEnable()
    {
        // Must be read before _isAwake is set, or the first showing would count as a return.
        bool isFirstShowing = !_isAwake;
        _isAwake = true;
        _isEnable = true;
        animator.Enabled = isFirstShowing;

        // Registered only while the screen shows. Gold changes made during a level are therefore
        // missed, and the direct UpdateGold call below catches up on them.
        Bus.Register(Events.ID_UPDATE_GOLD, UpdateGold);
        openTime = GameTime.GetTimeSeconds();
        WindowUIManager.Instance.CloseLoadUI(null);
        // Taps and the guide wait for the whole intro the first time, but on a return the guide
        // comes after half a second.
        Handler.Delay(isFirstShowing ? IntroSeconds : ReturnSeconds, OnIntroEnded);
        KestrowAdManager.EnableBanner();

        UpdateIconActive();
        ShowWeeklyBonusTip();
        UpdateGold();
        ShowLevel();
        // CloseSplash clears this reference when its fade is done, so later showings have no
        // splash to close.
        if (SplashActivity.splashObject.IsAlive())
            CloseSplash(SplashActivity.splashObject).Forget();
    }

    protected override void OnDisable()
    {
        _isEnable = false;
        // Pairs with the binding in OnSeasonStart, which runs again on the next showing.
        ElitePassManager.UnBindElitePassTimeTick(elitePassText);
        Bus.Unregister(Events.ID_UPDATE_GOLD);
        // Reports only the seconds of this showing: opened at 1000 and hidden at 1090 gives 90.
        Analytics.AppTimeStatistics(GameTime.GetTimeSeconds() - openTime, Place);
    }

    protected override void OnDestroy()
    {
        foreach (var (id, _) in Listeners)
            Bus.Unregister(id);
        Bus.Unregister(Events.ID_ELITE_PASS_TIP);
        Bus.DisableCall(Events.ID_MAIN_BUTTON_POS);
        Bus.DisableCall(Events.ID_MAIN_GOLD_POS);
    }

    private static void GiveOnce(string givenKey, string prop, Action<RoleManager> give)
    {
        if (Preferences.GetInt(givenKey) == 1)
            return;

        // Marked as given before the stock changes, so a later start returns early instead of
        // giving again.
        Preferences.SetInt(givenKey, 1);
        give(GameManager.Role);
        Analytics.OnToolGet("unlock", StartingStock, prop);
    }

    private static async Task CloseSplash(Node splash)
    {
        // Loading leaves much behind, and a pause for it shows least while the splash still covers the screen.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The splash is hidden and its reference dropped only after the fade has finished; doing
        // either earlier would cut the fade short.
        await splash.FadeTo(0, SplashFadeSeconds).Eased(Ease.Linear);
        splash.SetObjectActive(false);
        SplashActivity.splashObject = null;
    }

    private void OnIntroEnded()
    {
        // Stays set on later showings, so after the first intro the buttons answer at once on a
        // return.
        _isClick = true;
        GuideManager.Instance.TriggerGuide();
    }

    /// <summary>Icons are only ever switched on here; purchases and the season's end switch them off.</summary>
    private void UpdateIconActive()
    {
        int stage = GameManager.Role.CurrentLevel;
        // The |= keeps an icon that is already on, even if its condition is now false.
        _starterPackButton.Active |= stage >= StarterPackAction.FirstStage && !HasStarterPack;
        _removeADButton.Active |= OffersRemoveAds;
        _weeklyButton.Active |= stage >= WeeklyBonusAction.FirstStage;
        OnSeasonStart();
    }

    private void HideIcon()
    {
        // The &= can only switch the starter pack off, so this event cannot reveal an icon the
        // player has not reached. The remove-ads icon is assigned outright and follows its
        // condition both ways.
        _starterPackButton.Active &= !HasStarterPack;
        _removeADButton.Active = OffersRemoveAds;
    }

    private void ShowWeeklyBonusTip() => _weeklyTip.Active = !WeekSignManager.IsClaimedToday;

    private void ShowLevel() => levelText.Text = $"{Languages.LEVEL} {GameManager.Role.DisplayedLevel}";

    private void UpdateGold() => goldText.Text = GameManager.Role.GoldAmount.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Bus positions are Vector3, so the node's flat position gets a z of 0.
    /// </summary>
    private Vector3 GetMainButtonPos() => new(_playButton.Position, 0);

    private Vector3 GetMainGoldPos() => new(goldImage.Position, 0);
}
