namespace Pelmora.Game.Shell;

/// <summary>What the player feels and hears when a dialog's button is tapped.</summary>
public static class Feedback
{
    public static void Tap()
    {
        VibratorHelper.Haptic(HapticMode.Light);
        AudioManager.Instance.OnOtherButtonSound();
    }

    public static void Close()
    {
        VibratorHelper.Haptic(HapticMode.Light);
        AudioManager.Instance.OnCloseButtonSound();
    }
}
