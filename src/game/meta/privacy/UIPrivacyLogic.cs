/*
 * Runs the consent dialog, whose layout fills in the button and the link before OnLoad subscribes
 * to them. OnLoad also keeps the caller's action, which runs only once the player accepts; opening
 * a legal link leaves the dialog waiting.
 */
using Kestrow.Analytics;
using Kestrow.Host;

namespace Pelmora.Game.Meta;

/// <summary>Asks for consent to the terms before the game loads. Accepting is the only way out.</summary>
public sealed class UIPrivacyLogic : LogicBase
{
    internal Button ok = null!;
    internal TmpHyperLink _link = null!;

    private const int TermsLink = 0;

    private Action? action;

    /// <summary>The consent package; set when the player accepts.</summary>
    private IPrivacy? Privacy { get; set; }

    public override void OnLoad(LogicData data)
    {
        action = data.action;
        ok.Clicked += OnAccepted;
        _link.OnHyperLinkClicked += OpenLink;
    }

    private static void OpenLink(int index, Vector3 position)
    {
        AudioManager.Instance.OnCloseButtonSound();
        // Index 0 opens the terms of service; any other index opens the privacy policy.
        if (index == TermsLink)
            GameManager.GoService(isStart: true);
        else
            GameManager.GoPrivacy(isStart: true);
    }

    private void OnAccepted()
    {
        Analytics.OnPrivacyAccept();
        AudioManager.Instance.OnOtherButtonSound();
        VibratorHelper.Haptic(HapticMode.Light);
        Privacy = O.Resolve<IPrivacy>()!;
        Preferences.SetInt(PlayerPrefsKey.Privacy, 1);
        CloseWindow();
        VersionHandler.SaveInstallVersion();
        Privacy.PrivacyIsRefused = false;
        // Comes last, so that whatever it starts finds the consent stored, the install version
        // saved and PrivacyIsRefused false. A null action simply ends here.
        action?.Invoke();
    }
}
