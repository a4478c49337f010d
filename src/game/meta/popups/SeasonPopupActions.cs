/*
 * Decides when the season's popups open on the home screen. GuideManager asks them by falling
 * priority: unclaimed rewards (300), season end (260), season start (240), paid pass (50). None of
 * them hands its dialog the completion, so the first one that is due ends the run. Only the paid
 * pass stores a day when it is asked.
 */
namespace Pelmora.Game.Meta;

/// <summary>The rewards that an interrupted settlement has left unclaimed.</summary>
public sealed class ElitePassSettlementReward() : PopupAction(WindowUIConfig.UIPassUnclaimRewardDialog, priority: 300)
{
    /// <summary>
    /// The default of 1 counts a player with no stored value as settled, so HasUnclaimed alone
    /// decides for them.
    /// </summary>
    public override bool ShouldGuide() =>
        Preferences.GetInt(PlayerPrefsKey.SeasonRewardSettlementCompleted, 1) == 1 && SeasonSettlement.HasUnclaimed;

    /// <summary>
    /// Replaces the base opening, so no popup sound plays here, and completeGuide is dropped, which
    /// ends the run.
    /// </summary>
    public override void StartGuide(Action<bool> completeGuide) => Open(new LogicData { From = "guide" });
}

/// <summary>The end of a season that has not been settled.</summary>
public sealed class ElitePassSettlementAction() : PopupAction(WindowUIConfig.UISeasonEndDialog, priority: 260)
{
    /// <summary>
    /// An end time of 0 is never due. With an end of 1000, the settlement is due from second 1001,
    /// while the paid pass can still be offered at 1000.
    /// </summary>
    public static bool IsDue => ElitePassManager.elitePassData.elitePassEndTime is not 0 and var end
        && end < GameTime.GetTimeSeconds()
        && !SeasonSettlement.IsCompleted;

    public override bool ShouldGuide() => IsDue;

    public override bool Recursion() => false;
}

/// <summary>The start of a season.</summary>
public sealed class ElitePassAction() : PopupAction(WindowUIConfig.UIUnlockSeasonDialog, priority: 240)
{
    private const int FirstStage = 16;

    public static bool HasReachedSeasons => ElitePassManager.OpenElitePassActivity() && Stage >= FirstStage;

    /// <summary>
    /// The preference is only read here, so the popup stays due on later runs until 1 is stored.
    /// </summary>
    public static bool IsDue => HasReachedSeasons
        && Preferences.GetInt(PlayerPrefsKey.SeasonElitePassGuide) != 1
        && ElitePassManager.CoolDownEnd();

    public override bool ShouldGuide() => IsDue;
}

/// <summary>The offer of the paid pass: once a day, from the day after the season started.</summary>
public sealed class ElitePassPurchaseAction() : PopupAction(WindowUIConfig.UIPurchaseElitePassDialog, priority: 50)
{
    public override bool ShouldGuide()
    {
        // If OpenSeasonData holds day 100, the first offer can come on day 101; storing 101 then
        // blocks it until day 102.
        bool isDue = !ElitePassManager.hasUpgradeElitePass
            && !SeasonSettlement.IsCompleted
            && ElitePassManager.elitePassData.elitePassEndTime >= GameTime.GetTimeSeconds()
            && Today > Preferences.GetInt(PlayerPrefsKey.OpenSeasonData)
            && Today != Preferences.GetInt(PlayerPrefsKey.SeasonPurchaseDialogOpenData);
        // The day is stored only when the offer is due, so a failed check does not use up the
        // day's turn.
        if (isDue)
            Preferences.SetInt(PlayerPrefsKey.SeasonPurchaseDialogOpenData, Today);

        return isDue;
    }

    public override void StartGuide(Action<bool> completeGuide)
    {
        Analytics.PassBuyPv("home_popup");
        base.StartGuide(completeGuide);
    }
}
