using Pelmora.Device;

namespace Kestrow.Host;

/// <summary>Vibration through the phone's vibration client.</summary>
public sealed class AndroidService : IVibration
{
    private readonly AndroidLevel[] _levels = VibrationSettings.LoadSettings().AndroidLevels ?? [];

    /// <summary>Plays a level; false when it lacks an array that its type needs.</summary>
    public static bool VibrateCustom(AndroidLevel? level)
    {
        var client = Phone.Vibration;
        return level switch
        {
            { Type: AndroidVibrationType.Default } => client.Vibrate(Milliseconds(level)),
            { Type: AndroidVibrationType.OneShot, Amplitudes: [var amplitude, ..] } =>
                client.VibrateOneShot(Milliseconds(level), amplitude),
            { Type: AndroidVibrationType.DefaultWaveForm, Timings: { } timings } =>
                client.VibratePattern(timings, level.Repeat),
            { Type: AndroidVibrationType.WaveForm, Timings: { } timings, Amplitudes: { } amplitudes } =>
                client.VibratePattern(timings, amplitudes, level.Repeat),
            { Type: AndroidVibrationType.PredefineEffect } => client.VibratePredefined((int)level.Effect),
            _ => false,
        };
    }

    public bool Haptic(Vibrator.HapticMode mode) => Phone.Vibration.HapticFeedback((int)mode);

    public bool HasVibrator() => Phone.Vibration.CheckVibrator();

    public bool HasAmplitudeControl() => Phone.Vibration.HasAmplitudeControl();

    public bool VibrateCustomLevel(int level) => VibrateCustom(_levels.ElementAtOrDefault(level));

    public void Cancel() => Phone.Vibration.Cancel();

    public void Init()
    {
    }

    private static long Milliseconds(AndroidLevel level) => (long)(level.Duration * 1000);
}
