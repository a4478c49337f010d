namespace Pelmora.Game.Shell;

/// <summary>What the player feels and hears when a button is tapped.</summary>
public static class Feedback
{
    public static void Tap() => Tap(HapticMode.Light);

    public static void Tap(HapticMode strength)
    {
        VibratorHelper.Haptic(strength);
        AudioManager.Instance.OnOtherButtonSound();
    }

    /// <summary>For the buttons that stand out: Play, the shop and the props.</summary>
    public static void MainTap()
    {
        VibratorHelper.Haptic(HapticMode.Light);
        AudioManager.Instance.OnMainButtonSound();
    }

    public static void Close()
    {
        VibratorHelper.Haptic(HapticMode.Light);
        AudioManager.Instance.OnCloseButtonSound();
    }
}
