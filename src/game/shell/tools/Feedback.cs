namespace Pelmora.Game.Shell;

/// <summary>What the player feels and hears when a dialog's button is tapped.</summary>
public static class Feedback
{
    public static void Tap() => Tap(HapticMode.Light);

    public static void Tap(HapticMode strength)
    {
        VibratorHelper.Haptic(strength);
        AudioManager.Instance.OnOtherButtonSound();
    }

    public static void Close()
    {
        VibratorHelper.Haptic(HapticMode.Light);
        AudioManager.Instance.OnCloseButtonSound();
    }
}
