namespace Pelmora.Device;

/// <summary>The phone's vibration motor. Any thread may call it; each request answers whether it was played.</summary>
public interface IVibrateClient
{
    bool CheckVibrator();

    bool HasAmplitudeControl();

    /// <param name="mode">0 is light, 1 medium, 2 heavy.</param>
    bool HapticFeedback(int mode);

    bool Vibrate(long milliseconds);

    bool VibrateOneShot(long milliseconds, int amplitude);

    bool VibratePattern(long[] timings, int repeat);

    bool VibratePattern(long[] timings, int[] amplitudes, int repeat);

    bool VibratePredefined(int effect);

    void Cancel();
}
