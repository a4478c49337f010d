/*
 * Supplies the string keys that tie a dialog's layout to the calls that open and close it. A
 * layout method hands one to DialogAttribute, which puts ResourceLoad.TemplatePrefix before it,
 * while WindowUIManager loads by the bare name and tracks open, loading and closing dialogs under
 * it. One name therefore stands for one dialog at a time. The values have to be constants, since
 * attribute arguments must be known at compile time.
 */
namespace Pelmora.Game.Shell;

/// <summary>The asset names by which dialogs are opened.</summary>
public static class WindowUIConfig
{
    /// <summary>
    /// OpenWindowToRoot compares with this name and leaves input free while this dialog loads; for
    /// other names it locks input until the dialog has arrived and its show animation, if any, has
    /// ended.
    /// </summary>
    public const string UILoadingDialog = "UI-LoadingDialog_New";
    public const string UIPrivacyDialog = "UI-PrivacyDialog";
    public const string UISettingsDialog = "UI-SettingsDialog";
    public const string UIWeeklyBonusDialog = "UI-WeeklyBonusDialog";
    public const string UIShoppingDialog = "UI-ShoppingDialog";
    public const string UIADLoadingDialog = "UI-AD-Loading";
    public const string UIVictoryDialog = "UI-VictoryDialog_New";
    public const string UIFailedDialog = "UI-FailedDialog";
    /// <summary>
    /// The manager works with the value, not the constant's name, so OpenNames lists this dialog as
    /// UI-BuyDriverDialog.
    /// </summary>
    public const string UIBuyDriverPropDialog = "UI-BuyDriverDialog";
    public const string UIBuyBombPropDialog = "UI-BuyBombDialog";
    public const string UIBuyUndoPropDialog = "UI-BuyUndoDialog";
    public const string UIBuyResetPropDialog = "UI-BuyResetDialog";
    public const string UIAddHoleDialog = "UI-AddHoleDialog";
    public const string UIAddHoleNoFreeDialog = "UI-AddHoleNoFreeDialog";
    public const string UINoticeDialog = "UI-NoticeDialog";
    public const string UIRateDialog = "UI-RateDialog";
    public const string UIRateRewardDialog = "UI-RateRewardDialog";
    public const string UIFeedbackDialog = "UI-FeedbackDialog";
    public const string UITimeOutReviveDialog = "UI-TimeOutReviveDialog";
    public const string UITimeOutReviveNoFreeDialog = "UI-TimeOutReviveNoFreeDialog";
    public const string UIStuckReviveDialog = "UI-StuckReviveDialog";
    public const string UIStuckReviveNoFreeDialog = "UI-StuckReviveNoFreeDialog";
    public const string UIPauseDialog = "UI-PauseDialog";
    public const string UIQuitLevelDialog = "UI-QuitConfirmDialog";
    public const string UINoAdsWindow = "UI-NoAdsWindow";
    public const string UIWaitingPayDialog = "UI-WaitingPayDialog";
    public const string UIRewardDialog = "UI-RewardDialog";
    public const string UIAdsRewardDialog = "UI-AdsRewardDialog";
    /// <summary>
    /// Has the same value as UIWaitingPayDialog, so the manager sees one dialog under both: while
    /// it is open, IsShow is true for either, and CloseWindow with either closes it.
    /// </summary>
    public const string UIPayFailureDialog = "UI-WaitingPayDialog";
    public const string UIStarterPackDialog = "UI-StarterPackDialog";
    public const string UIVipDailyRewardDialog = "UI-VipDailyRewardDialog";
    public const string UIRemoveAdsDialog = "UI-RemoveAdsDialog";
    public const string UIRemoveAdsPackDialog = "UI-RemoveAdsPackDialog";
    public const string UIVipDetailDialog = "UI-VipDetailDialog";
    public const string UIPurchaseElitePassSuccessDialog = "UI-PurchaseElitePassSuccessDialog";
    public const string UIElitePassDialog = "UI-ElitePassDialog";
    public const string UIPurchaseElitePassDialog = "UI-PurchaseElitePassDialog";
    public const string UISeasonEndDialog = "UI-SeasonEndDialog";
    public const string UIUnlockSeasonDialog = "UI-UnlockSeasonDialog";
    public const string UIElitePassInstructionDialog = "UI-ElitePassInstructionDialog";
    public const string UIPassUnclaimRewardDialog = "UI-PassUnclaimRewardDialog";
    public const string UIPassBankRewardDialog = "UI-PassBankRewardDialog";
}
