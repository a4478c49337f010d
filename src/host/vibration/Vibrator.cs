namespace Kestrow.Host;

/// <summary>The game's way to haptic feedback. After a first call on the main thread, any thread may use it.</summary>
public static class Vibrator
{
    public enum HapticMode
    {
        Light = 0,
        Medium = 1,
        Heavy = 2,
    }

    public static AndroidVibrator Android { get; } = new();

    // Kept, because the registry belongs to the main thread and pulses come from the haptics worker.
    private static IVibration? Service =>
        field ??= KestrowSyncContext.IsKestrowThread ? GameContext.Resolve<IVibration>() : null;

    public static bool Haptic(HapticMode mode) => Service?.Haptic(mode) ?? false;

    public static bool HasAmplitudeControl() => Service?.HasAmplitudeControl() ?? false;
}

/// <summary>The place for operations that only Android offers; there are none so far.</summary>
public sealed class AndroidVibrator;
