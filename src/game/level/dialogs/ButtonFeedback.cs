namespace Pelmora.Game.LevelPlay;

/// <summary>The pulse and the sound with which the buttons of a level's dialogs answer.</summary>
internal static class ButtonFeedback
{
    public static void Confirm(HapticMode strength)
    {
        VibratorHelper.Haptic(strength);
        AudioManager.Instance.OnOtherButtonSound();
    }

    public static void Dismiss()
    {
        VibratorHelper.Haptic(HapticMode.Light);
        AudioManager.Instance.OnCloseButtonSound();
    }
}
