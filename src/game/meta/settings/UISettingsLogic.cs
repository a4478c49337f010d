/*
 * Runs the settings dialog once its layout has filled the control fields. OnLoad chooses which
 * buttons show, binds the switches and attaches the click handlers. Restoring purchases is the one
 * flow with state: Restore sets _isStore, then answers at once or waits for PurchaseManager to
 * call OnRestored, and both ways end in EndRestore, which shows a notice and clears the flag.
 */
using Mirevo.Api;

namespace Pelmora.Game.Meta;

/// <summary>The home screen's settings: the switches, the legal pages, feedback and restoring purchases.</summary>
public sealed class UISettingsLogic : LogicBase
{
    internal SliderSwitch _musicButton = null!;
    internal SliderSwitch _soundButton = null!;
    internal SliderSwitch _vibrateButton = null!;
    internal Button _privacySettings = null!;
    internal Button _feedBack = null!;
    internal Button restore = null!;
    internal Button restore1 = null!;
    internal Button _close = null!;
    internal Node privacyObject = null!;
    internal Node restoreObject = null!;
    internal Node restore1Object = null!;
    internal TmpHyperLink _link = null!;

    /// <summary>
    /// Index of the link within the paragraph; OpenLink sends any other index to the terms of
    /// service.
    /// </summary>
    private const int PrivacyPolicyLink = 0;

    private bool _isStore;

    public override void OnLoad(LogicData data)
    {
        Analytics.OnSettingsHomePv();

        // One restore button shows in either case: restore along with the privacy button, or
        // restore1 without it. Both run the same handler.
        bool hasPrivacyOptions = CalvioMediation.Instance.UmpPrivacyOptionsRequired();
        privacyObject.Active = restoreObject.Active = hasPrivacyOptions;
        restore1Object.Active = !hasPrivacyOptions;

        SettingSwitches.Bind("home", _musicButton, _soundButton, _vibrateButton);
        _link.OnHyperLinkClicked += OpenLink;
        _privacySettings.Clicked += GoPrivacySettings;
        _feedBack.Clicked += WriteFeedback;
        _close.Clicked += OnClose;
        restore.Clicked += Restore;
        restore1.Clicked += Restore;
    }

    private static void OpenLink(int index, Vector3 position)
    {
        AudioManager.Instance.OnCloseButtonSound();
        if (index == PrivacyPolicyLink)
            GoPrivacyPolicy();
        else
            GoTermsService();
    }

    private static void GoPrivacyPolicy()
    {
        Analytics.OnPrivacyPolicyClick();
        GameManager.GoPrivacy(isStart: false);
    }

    private static void GoTermsService()
    {
        Analytics.OnServiceClick();
        GameManager.GoService(isStart: false);
    }

    private static void GoPrivacySettings()
    {
        Feedback.Close();
        Analytics.OnPrivacySettingsClick();
        CalvioMediation.Instance.ShowUmpPrivacyOptionsForm(null);
    }

    private static void WriteFeedback()
    {
        Feedback.Close();
        Analytics.OnFeedbackClick();
        GameManager.OpenEmail();
    }

    private static void RemoveAdsForGood()
    {
        // From now on Restore finds this 1 and reports success without asking PurchaseManager.
        Preferences.SetInt(PlayerPrefsKey.RestorePurchase, 1);
        PurchaseManager.Instance.AddProp(GoodsIds.RemoveAds);
        EventBus.Instance.PostEvent(Events.ID_HIDE_ICON);
        Preferences.SetInt(PlayerPrefsKey.PurchaseCount, Preferences.GetInt(PlayerPrefsKey.PurchaseCount) + 1);
    }

    private void Restore()
    {
        // Ignores taps while a restore is under way, so a second request cannot start before
        // EndRestore.
        if (_isStore)
            return;

        _isStore = true;
        Analytics.OnRestoreClick();
        Feedback.Close();

        // Being offline is checked first, so even a player with a stored restore gets the network
        // error.
        if (!Application.IsOnline)
            EndRestore(Languages.INTERNET_ERROR);
        else if (Preferences.GetInt(PlayerPrefsKey.RestorePurchase) == 1)
            EndRestore(Languages.PURCHASE_RESTORE);
        else
            PurchaseManager.Instance.RestorePurchase(OnRestored);
    }

    private void OnRestored(bool hasFoundAdRemoval)
    {
        if (hasFoundAdRemoval)
            RemoveAdsForGood();

        // Sent with false as well, when the search found nothing to restore.
        Analytics.OnRestoreSuccess(hasFoundAdRemoval);
        EndRestore(hasFoundAdRemoval ? Languages.PURCHASE_RESTORE : Languages.PURCHASE_RESTORE_FAILED);
    }

    private void EndRestore(string notice)
    {
        // Every path that sets _isStore has to come here, or the flag stays true and both restore
        // buttons do nothing.
        WindowUIManager.Instance.OpenWindowToRoot(WindowUIConfig.UINoticeDialog, new LogicData { content = notice });
        _isStore = false;
    }

    private void OnClose()
    {
        Feedback.Close();
        CloseWindow();
    }
}
