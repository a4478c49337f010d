/*
 * Counts and reports its own showing, picks its text by ownership of the paid pass, and routes the
 * player to whichever settlement step is due. The next window is opened, or the season closed,
 * before this dialog goes.
 */
namespace Pelmora.Game.Meta;

/// <summary>Announces the end of a season. Either button goes on to the settlement.</summary>
public sealed class UISeasonEndLogic : LogicBase
{
    internal Button greatButton = null!;
    internal Button closedButton = null!;
    internal Label purchaseElitePass = null!;
    internal Label purchaseElitePass1 = null!;

    public override void OnLoad(LogicData data)
    {
        greatButton.Clicked += () => Finish(Feedback.Tap, how: 1);
        closedButton.Clicked += () => Finish(Feedback.Close, how: 0);

        int times = Preferences.GetInt(PlayerPrefsKey.SeasonEndPopupTimes) + 1;
        Preferences.SetInt(PlayerPrefsKey.SeasonEndPopupTimes, times);
        Analytics.PassEndPv(times);

        (purchaseElitePass.Text, purchaseElitePass1.Text) = ElitePassManager.hasUpgradeElitePass
            ? (Locale.TexSeasonEnd(), Locale.TexSeasonEnd1())
            : (Locale.TexPassEnd(), Locale.TexPassEnd1());
    }

    private static void OpenPassSettlement()
    {
        // Ownership is checked as well because the bank counts coins without it: three tasks give
        // 300 coins either way, but only an owner is paid. Unclaimed rows can wait, as the bank
        // dialog opens their dialog itself.
        if (ElitePassManager.hasUpgradeElitePass && SeasonSettlement.BankCoins > 0)
        {
            WindowUIManager.Instance.OpenWindowToRoot(WindowUIConfig.UIPassBankRewardDialog);
        }
        else if (SeasonSettlement.HasUnclaimed)
        {
            // Passes no origin, which tells that dialog to start the cool-down itself.
            WindowUIManager.Instance.OpenWindowToRoot(WindowUIConfig.UIPassUnclaimRewardDialog);
        }
        else
        {
            SeasonSettlement.CloseSeason();
            SeasonSettlement.StartCoolDown();
        }
    }

    private void Finish(Action feedback, int how)
    {
        feedback();
        Analytics.PassEndDone(how);
        OpenPassSettlement();
        CloseWindow();
    }
}
