/*
 * Starts the season as it loads, marks the guide and the opening day in the preferences, and tells
 * the other screens. Either button ends in Finish, which releases the clock and reports how the
 * dialog was left.
 */
namespace Pelmora.Game.Meta;

/// <summary>Announces a season and leads to its screen. Opening this dialog is what starts the season.</summary>
public sealed class UIUnlockSeasonLogic : LogicBase
{
    internal Button openSeasonButton = null!;
    internal Button closedButton = null!;
    internal Label timeTicks = null!;

    public override void OnLoad(LogicData data)
    {
        openSeasonButton.Clicked += OpenPass;
        closedButton.Clicked += OnClosed;

        // Comes before the clock is bound and the event is posted, so that both meet a season
        // already started.
        ElitePassManager.OpenElitePass();
        Preferences.SetInt(PlayerPrefsKey.SeasonElitePassGuide, 1);
        Preferences.SetInt(PlayerPrefsKey.OpenSeasonData, GameTime.GetNowDeltaDays());
        ElitePassManager.BindElitePassTimeTick(timeTicks);

        Analytics.UnlockPassPv();
        EventBus.Instance.PostEvent(Events.ID_SEASON_START);
    }

    private void OpenPass()
    {
        Feedback.Tap();
        Analytics.PassInfoPv("popup");
        // This dialog stays open behind the season's screen until that screen's preAction calls
        // Finish.
        WindowUIManager.Instance.OpenWindowToRoot(
            WindowUIConfig.UIElitePassDialog, new ElitePassSyncData { preAction = () => Finish(how: 1) });
    }

    private void OnClosed()
    {
        Feedback.Tap();
        Finish(how: 0);
    }

    private void Finish(int how)
    {
        ElitePassManager.UnBindElitePassTimeTick(timeTicks);
        Analytics.UnlockPassDone(how);
        CloseWindow();
    }
}
