namespace Pelmora.Device;

/// <summary>A motor that nobody can feel: it takes every request and tells a listener about it.</summary>
public sealed class LocalVibrateClient : IVibrateClient
{
    /// <summary>Raised on the caller's thread with a text such as "OneShot 50 255".</summary>
    public event Action<string>? Requested;

    public bool CheckVibrator() => true;

    public bool HasAmplitudeControl() => true;

    public bool HapticFeedback(int mode) => Play($"Haptic {mode}");

    public bool Vibrate(long milliseconds) => Play($"Vibrate {milliseconds}");

    public bool VibrateOneShot(long milliseconds, int amplitude) => Play($"OneShot {milliseconds} {amplitude}");

    public bool VibratePattern(long[] timings, int repeat) => Play($"Pattern {string.Join(',', timings)} {repeat}");

    public bool VibratePattern(long[] timings, int[] amplitudes, int repeat) =>
        Play($"Pattern {string.Join(',', timings)} {string.Join(',', amplitudes)} {repeat}");

    public bool VibratePredefined(int effect) => Play($"Predefined {effect}");

    public void Cancel() => Requested?.Invoke("Cancel");

    private bool Play(FormattableString request)
    {
        Requested?.Invoke(FormattableString.Invariant(request));
        return true;
    }
}
