/*
 * Runs the victory dialog from opening to departure. OnLoad records the win and saves it before it
 * wires up the controls, so leaving by any route finds the next level already current. NextGame
 * and OpenElitePass both end in Leave, which either closes through the action handed in or shows a
 * connection notice and stays. The flag clickNext is shared by these handlers and keeps a
 * departure from starting twice. The layout must have filled the button and label fields before
 * OnLoad runs, because OnLoad uses them without a null check.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>Celebrates a won level and commits it: from the moment it opens, the level stays won.</summary>
public sealed partial class UIVictoryLogic : LogicBase
{
    /// <summary>A stray tap from the last move must not skip the celebration.</summary>
    public const float NextDelaySeconds = 1;

    private const string Page = "complete";

    /// <summary>The first level's last stage; its victory is kept free of the banner.</summary>
    private const int FirstVictoryStage = 1;

    internal Button bgNext = null!;
    internal Button next = null!;
    internal Label completeText = null!;

    private Action? _action;
    private bool clickNext;
    private long _openTime;

    public override void OnLoad(LogicData data)
    {
        var role = GameManager.Role;
        if (role.GetGameLevelId() == RoleManager.StagesPerLevel)
            Analytics.LevelCompletePv();
        // This has to be read before the increment below. At stage 1 the flag is set, CurrentLevel
        // becomes 2, and Close recognises the same victory by comparing with 1 + 1.
        if (role.CurrentLevel == FirstVictoryStage)
            GameManager.CurrentPageNoAd = true;
        EventBus.Instance.Register(Events.ID_VICTORY_ELITE_PASS_REWARD_COUNT, UpdateRewardCount);

        role.CurrentLevel++;
        GameDataManager.SaveGameData();
        LevelTempData.QuitScene = Page;
        _openTime = GameTime.GetTimeSeconds();
        AudioManager.Instance.OnVictorySound();

        _action = data.action;
        // Minutes are not wrapped into hours: 125 seconds gives 02:05, and 3725 seconds gives
        // 62:05.
        var (minutes, seconds) = Math.DivRem(data.ExpendTime, 60);
        completeText.Text = Locale.TexTookComplete(FormattableString.Invariant($"{minutes:00}:{seconds:00}"));

        openELitePass.Active = ElitePassManager.OpenElitePassActivity() && ElitePassManager.OnSeasonOpenGame();
        if (openELitePass.Active)
            UpdatePassProgress().Forget();

        next.Clicked += NextGame;
        bgNext.Clicked += NextGame;
        openELitePass.Clicked += OpenElitePass;
        Tween.After(NextDelaySeconds, () => bgNext.Interactable = next.Interactable = true).For(this);
    }

    public override void OnUnload() =>
        EventBus.Instance.Unregister(Events.ID_VICTORY_ELITE_PASS_REWARD_COUNT, UpdateRewardCount);

    private void NextGame()
    {
        // Leave sets the flag, so further taps on either button or on the key bar are ignored
        // until the connection notice runs its action.
        if (clickNext)
            return;

        Analytics.LevelCompleteNextClick();
        Leave();
    }

    /// <summary>With nothing to claim, the key bar is one more way on.</summary>
    private void OpenElitePass()
    {
        if (clickNext)
            return;

        if (ElitePassManager.UnclaimRewardCount() <= 0)
        {
            Leave();
            return;
        }

        Analytics.PassInfoPv("victory");
        WindowUIManager.Instance.OpenWindowToRoot(
            WindowUIConfig.UIElitePassDialog, new ElitePassSyncData { NotProgressAni = true });
    }

    private void Leave()
    {
        clickNext = true;
        Feedback.Tap(HapticMode.Medium);
        // When going on is refused the dialog stays open, and the notice's action clears clickNext
        // so that the player can try again. The level itself was already saved in OnLoad.
        if (OfflineRule.MayGoOn)
        {
            Close();
            return;
        }

        Analytics.OnInternetErrorPv("next_level");
        WindowUIManager.Instance.OpenWindowToRoot(
            WindowUIConfig.UINoticeDialog,
            new LogicData { content = Languages.INTERNET_ERROR, action = () => clickNext = false });
    }

    /// <summary>Hands back to the scene, which closes the dialog.</summary>
    private void Close()
    {
        EventBus.Instance.Unregister(Events.ID_VICTORY_ELITE_PASS_REWARD_COUNT);
        if (GameManager.Role.CurrentLevel == FirstVictoryStage + 1)
            GameManager.CurrentPageNoAd = false;
        Analytics.AppTimeStatistics(GameTime.GetTimeSeconds() - _openTime, Page);
        _action?.Invoke();
    }
}
