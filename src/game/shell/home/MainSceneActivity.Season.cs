/*
 * Keeps the season pass icon, its badge and the season dialogs in step with the pass data. The
 * methods run from bus events, and OnSeasonStart also runs on each showing of the home screen. The
 * badge shows an exclamation mark while the season is unseen and otherwise the number of unclaimed
 * rewards.
 */
using System.Globalization;

namespace Pelmora.Game.Shell;

// The season pass's entry on the home screen, its badge, and the dialogs that open and close a season.
public sealed partial class MainSceneActivity
{
    internal Button elitePassButton = null!;
    internal Node _elitePassTip = null!;
    internal Node exclamationMark = null!;
    internal Label unclaimCountText = null!;
    internal Label elitePassText = null!;
    internal ProgressBar elitePassProgress = null!;

    private static bool IsSeasonUnseen => Preferences.GetInt(PlayerPrefsKey.NewSeasonIconTip) == 0;

    private static void PopUp(string name)
    {
        AudioManager.Instance.OnGnlPopup();
        Open(name);
    }

    /// <summary>
    /// Returning early leaves the icon as it was; hiding it is the job of HideElitePassIcon.
    /// </summary>
    private void OnSeasonStart()
    {
        bool hasSeason = ElitePassManager.elitePassData.elitePassEndTime > 0 && !SeasonSettlement.IsCompleted;
        if (!hasSeason || !ElitePassAction.HasReachedSeasons)
            return;

        elitePassButton.Active = true;
        ChangePassTipState();
        ElitePassManager.BindElitePassTimeTick(elitePassText);

        // A level without info, or one that needs no keys, shows a full bar. Otherwise 3 keys of
        // 12 give 0.25; the cast to float prevents integer division from cutting that to 0.
        int needed = ElitePassManager.GetElitePassInfo(ElitePassManager.CurrentPassLevel)?.unlockCollectKeyNum ?? 0;
        elitePassProgress.Progress = needed > 0 ? (float)ElitePassManager.CurrentLevelKeyNumber / needed : 1;
    }

    private void OnSeasonStartDialog()
    {
        // The listeners stay registered while a level hides the home screen, so _isEnable keeps
        // the dialog from opening over play.
        if (_isEnable && ElitePassAction.IsDue)
            PopUp(WindowUIConfig.UIUnlockSeasonDialog);
    }

    private void OnSeasonEnd()
    {
        if (_isEnable && ElitePassSettlementAction.IsDue)
            PopUp(WindowUIConfig.UISeasonEndDialog);
    }

    private void HideElitePassIcon() => elitePassButton.Active = false;

    private void ChangePassTipState()
    {
        // Set here because the count branch of the next call leaves the mark untouched, and a mark
        // from an unseen season would stay on.
        exclamationMark.Active = IsSeasonUnseen;
        ShowElitePassLevelCountsTip();
    }

    private void ShowElitePassLevelCountsTip()
    {
        if (!IsSeasonUnseen)
        {
            ShowUnclaimedCount();
            return;
        }

        _elitePassTip.Active = true;
        exclamationMark.Active = true;
        unclaimCountText.Active = false;
    }

    /// <summary>
    /// Hiding the mark does not by itself hide the badge: unclaimed rewards still keep it up with
    /// their count.
    /// </summary>
    private void ShowElitePassBonusTip(bool show)
    {
        exclamationMark.Active = show;
        if (show)
            _elitePassTip.Active = true;
        else
            ShowUnclaimedCount();
    }

    private void HidePassTip()
    {
        _elitePassTip.Active = false;
        exclamationMark.Active = false;
        unclaimCountText.Active = false;
    }

    private void ShowUnclaimedCount()
    {
        int count = ElitePassManager.UnclaimRewardCount();
        // With 0 rewards both the badge and its number go; with 3 the badge reads "3".
        _elitePassTip.Active = count > 0;
        unclaimCountText.Active = count > 0;
        unclaimCountText.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
