/*
 * Handles taps on the home screen and starts a level. WireButtons connects each button to its
 * handler through Wire, which drops taps until the intro has ended. Most handlers give feedback,
 * report to analytics where needed and open a dialog through Open. Play goes through StatGame to
 * LoadGame, which marks the game as loading, opens the loading dialog and then changes the scene.
 */
namespace Pelmora.Game.Shell;

// What the buttons of the home screen open, and the start of a level.
public sealed partial class MainSceneActivity
{
    /// <summary>
    /// Gives the loading dialog half a second on screen before the scene changes behind it.
    /// </summary>
    private const float SecondsUntilCovered = 0.5f;
    /// <summary>
    /// The comparison is strict: a count of 20 still opens the plain offer, 21 opens the pack.
    /// </summary>
    private const int AdsBeforePackOffer = 20;

    private static void Open(string name, LogicData? data = null) =>
        WindowUIManager.Instance.OpenWindowToRoot(name, data);

    private static void OpenSetting()
    {
        Feedback.Tap();
        Open(WindowUIConfig.UISettingsDialog);
    }

    private static void StatGame()
    {
        // LoadGame sets this state, so a second tap on Play during loading neither reports another
        // click nor starts another load.
        if (GameManager.GameState == GameState.LOADING)
            return;

        Feedback.MainTap();
        Analytics.OnHomePlayClick();
        LoadGame();
    }

    private static void OpenCoinShop()
    {
        AudioManager.Instance.OnCloseButtonSound();
        Open(WindowUIConfig.UIShoppingDialog, new ShopLogicData { ProductId = GoodsIds.FirstCoins, From = "add_coin" });
    }

    private static void OpenWeeklyBonus()
    {
        Feedback.Tap();
        // Counts each opening from this button, before the dialog is opened.
        Preferences.SetInt(PlayerPrefsKey.DailyPopupTimes, Preferences.GetInt(PlayerPrefsKey.DailyPopupTimes) + 1);
        Open(WindowUIConfig.UIWeeklyBonusDialog);
    }

    private static void OpenRemoveAD()
    {
        Feedback.Tap();
        Analytics.OnRemoveAdsIconClick();
        bool offersPack = Preferences.GetInt(PlayerPrefsKey.CountOfRemoveAD) > AdsBeforePackOffer;
        Open(offersPack ? WindowUIConfig.UIRemoveAdsPackDialog : WindowUIConfig.UIRemoveAdsDialog);
    }

    private static void OpenStarterPack()
    {
        Feedback.Tap();
        Analytics.OnStarterIconClick();
        Open(WindowUIConfig.UIStarterPackDialog);
    }

    private static void OpenVip()
    {
        Feedback.Tap();
        Analytics.OnVipIconClick();
        Open(WindowUIConfig.UIShoppingDialog, new ShopLogicData { ProductId = GoodsIds.Vip3, From = "home_vip" });
    }

    private static void OpenShopping()
    {
        Feedback.MainTap();
        Open(WindowUIConfig.UIShoppingDialog, new ShopLogicData { From = "home_shop" });
    }

    private static void OpenElitePassWindow()
    {
        Feedback.Tap();
        // Packs two flags into one number: 1 for unclaimed rewards and 2 for an unseen season, so
        // both together report 3 and neither reports 0.
        Analytics.PassIconClick((ElitePassManager.UnclaimRewardCount() > 0 ? 1 : 0) + (IsSeasonUnseen ? 2 : 0));
        Analytics.PassInfoPv(Place);
        Open(WindowUIConfig.UIElitePassDialog, new ElitePassSyncData { NotProgressAni = true });
    }

    /// <summary>
    /// Also runs straight from ID_LOAD_GAME, without passing through StatGame.
    /// </summary>
    private static void LoadGame()
    {
        GameManager.GameState = GameState.LOADING;
        // The loading dialog receives this action. The event's values say that a guide follows and
        // that the level is not complete.
        var data = new LoadData { action = () => Bus.PostEvent(Events.ID_PLAY_TASK, TaskState.Default, true, false) };
        Open(WindowUIConfig.UILoadingDialog, data);
        Handler.Delay(SecondsUntilCovered, () => ScenesExtension.OpenScene(Scenes.Game, ReportDailyActivity));
    }

    private static void ReportDailyActivity()
    {
        // The flag is set before reporting, so later level starts report nothing while it stays
        // true.
        if (GameManager.ActiveToDay)
            return;

        GameManager.ActiveToDay = true;
        Analytics.AppDaiyActive();
    }

    private void WireButtons()
    {
        Wire(_settingButton, OpenSetting);
        Wire(_playButton, StatGame);
        Wire(_goldButton, OpenCoinShop);
        Wire(_weeklyButton, OpenWeeklyBonus);
        Wire(_removeADButton, OpenRemoveAD);
        Wire(elitePassButton, OpenElitePassWindow);
        Wire(_starterPackButton, OpenStarterPack);
        Wire(_vipButton, OpenVip);
        Wire(_shopbutton, OpenShopping);
    }

    /// <summary>
    /// Reads _isClick at the moment of the tap, not when wiring, so Awake can wire everything
    /// before the intro ends. Calling this twice for one button would run its handler twice per
    /// tap.
    /// </summary>
    private void Wire(Button button, Action handler) => button.Clicked += () =>
    {
        if (_isClick)
            handler();
    };
}
