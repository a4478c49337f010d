using System.Collections.Concurrent;
using Kestrow.Host;
using Pelmora.Device;

namespace Pelmora.Game.Shell;

/// <summary>The game's entry to haptic feedback. Pulses play in order on a worker, never on the main thread.</summary>
public static class VibratorHelper
{
    private const long PulseMilliseconds = 10;
    private const long PauseMilliseconds = 100;
    private const int NoRepeat = -1;

    private static readonly int[] AmplitudeOfMode = [30, 40, 70];
    private static readonly BlockingCollection<Action> Queue = [];
    private static readonly bool _hasVibrator;

    static VibratorHelper()
    {
        _hasVibrator = Vibrator.HasAmplitudeControl();
        if (_hasVibrator)
            new Thread(Work) { Name = "Haptics", IsBackground = true }.Start();
    }

    public static bool HasVibrator() => _hasVibrator;

    public static void Haptic(HapticMode mode) => Enqueue(() => Vibrator.Haptic(mode));

    /// <summary>A light pulse on odd turns.</summary>
    public static void VibrateColorErase(int turnInRound)
    {
        if (turnInRound % 2 == 1)
            Haptic(HapticMode.Light);
    }

    /// <summary>
    /// Plays a row of pulses. The vibration package has no waveforms, so this goes straight to the motor.
    /// </summary>
    public static void VibrateOneByOne(HapticMode mode, int times) => Enqueue(() =>
    {
        var timings = new List<long>();
        var amplitudes = new List<int>();
        for (int pulse = 0; pulse < times; pulse++)
        {
            timings.AddRange(pulse == 0 ? 0 : PauseMilliseconds, PulseMilliseconds);
            amplitudes.AddRange(0, AmplitudeOfMode[(int)mode]);
        }

        Phone.Vibration.VibratePattern([.. timings], [.. amplitudes], NoRepeat);
    });

    /// <summary>Only makes sure that the worker is set up: pulses that are already queued still play.</summary>
    public static void Cancel() { }

    private static void Enqueue(Action pulse)
    {
        if (_hasVibrator && GameManager.VibrateEnable)
            Queue.Add(pulse);
    }

    private static void Work()
    {
        foreach (var pulse in Queue.GetConsumingEnumerable())
            EngineLog.Guard(pulse);
    }
}
