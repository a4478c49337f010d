/*
 * Names the entries of the preference store in one place, so that the code that writes a value and
 * the code that reads it back use the same key. The string, not the constant's name, identifies
 * the saved value: a constant can be renamed, but a changed string no longer finds what players
 * have already stored. Two constants with the same string would overwrite each other, so a new key
 * needs a string of its own. The strings follow no single style, and several differ from their
 * constant's name, so copy them and do not derive them.
 */
namespace Pelmora.Game.Shell;

/// <summary>The keys that the game keeps in the preference store.</summary>
public static class PlayerPrefsKey
{
    // Sign-in, daily popups and notifications
    public const string OpenDay = "OpenDay";
    /// <summary>
    /// Begins in lower case, unlike the string of OpenDay; the two are separate entries.
    /// </summary>
    public const string LastOpenDay = "lastOpenDay";
    public const string WeeklyBonusDay = "weeklyBonusDay";
    public const string DailyPopupAutoTimes = "dailyPopupAutoTimes";
    public const string DailyPopupTimes = "dailyPopupTimes";
    public const string DailyReceiveAwardDay = "dailyReceiveAwardDay";
    public const string DailyReceiveAwardCount = "dailyReceiveAwardCount";

    // Purchases, VIP and advertisements
    public const string HaveFreeAD = "haveFreeAD";
    public const string PurchasePrice = "purchasePrice";
    public const string PayValidityDate = "payValidityDate";
    /// <summary>
    /// The string lacks the "Cycle" of the constant's name.
    /// </summary>
    public const string LifeCyclePayTimes = "lifePayTimes";
    public const string SpPayVip = "sp_pay_vip";
    public const string SpPayVipDays = "sp_vip_days";
    /// <summary>
    /// A separate entry from DailyReceiveAwardDay, despite the similar name.
    /// </summary>
    public const string ReceiveAwardDay = "receiveAwardDay";
    public const string SpVipStartDay = "sp_vip_start_day";
    public const string VIPIssueRewardTimes = "vip_issue_reward_times";
    public const string PurchaseWatchRewardAdsDay = "watch_prop_reward_ads_day";
    public const string PurchaseCount = "purchaseCount";
    public const string CountOfRemoveAD = "countOfRemoveAD";
    public const string CloseInterADDay = "closeInterADDay";
    /// <summary>
    /// Stored without the "Day" of the name; closeInterADDay belongs to the constant above.
    /// </summary>
    public const string CloseInterADDayCount = "closeInterADCount";
    public const string UnlockRemoveIcon = "unlock_removead_icon";
    public const string UnlockRemovePack = "unlock_removead_pack";
    public const string PurchaseTagDay = "purchaseTagDay";
    public const string UNowPayTag = "u_payTag";
    public const string CurrentPurchaseTag = "currentPurchaseTag";
    /// <summary>
    /// The string says "starter" where the constant says Start.
    /// </summary>
    public const string StartPackCount = "starterPackCount";
    public const string StarterPackDayCount = "starterPackDayCount";
    public const string StarterPackDay = "starterPackDay";
    public const string RestorePurchase = "restore_purchase";
    public const string WhetherReadPurchaseLevel = "whetherReadPurchaseLevel";

    // The starting gift
    public const string GiveUndoComplete = "GiveUndoComplete";
    public const string GiveResetComplete = "GiveResetComplete";

    // App-wide switches and one-time flags
    public const string SoundEnable = "SoundEnable";
    public const string MusicEnable = "MusicEnable";
    public const string VibrateEnable = "VibrateEnable";
    public const string CompleteBombGuide = "CompleteBombGuide";
    public const string CompleteScrewGuide = "CompleteScrewGuide";
    public const string CompleteRateUs = "CompleteRateUs";
    public const string CanShowAd = "CanShowAd";
    public const string LastActiveDay = "lastActiveDay";
    public const string BannerShow = "banner_show";
    public const string InterComplete = "inter_complete";
    public const string ToolScrewDriveComplete = "tool_screwdrive";
    public const string ToolBombComplete = "tool_bomb";

    // Start-up and consent
    public const string AnalyticsAppFirstOpen = "AnalyticsAppFirstOpen";
    public const string Privacy = "Privacy";

    // Season pass
    public const string SeasonRewardSettlementCompleted = "seasonRewardSettlementCompleted";
    public const string SeasonFirstOpenAni = "seasonFirstOpenAni";
    public const string SeasonElitePassGuide = "seasonElitePassGuide";
    public const string SeasonInstructionGuide = "seasonInstructionGuide";
    /// <summary>
    /// The string has the words in another order than the name.
    /// </summary>
    public const string OpenSeasonData = "seasonOpenData";
    public const string SeasonPurchaseDialogOpenData = "seasonPurchaseDialogOpenData";
    public const string NewSeasonIconTip = "newSeasonIconTip";
    public const string SeasonEndCoolDown = "seasonEndCoolDown";
    public const string SeasonEndPopupTimes = "seasonEndPopupTimes";
}
