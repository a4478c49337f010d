namespace Kestrow.Host;

/// <summary>Haptic feedback. Each request answers whether anything was played.</summary>
public interface IVibration : IAPI
{
    bool Haptic(Vibrator.HapticMode mode);

    bool HasVibrator();

    bool HasAmplitudeControl();

    /// <summary>Plays the level of this index in <see cref="VibrationSettings"/>.</summary>
    bool VibrateCustomLevel(int level);

    void Cancel();
}
