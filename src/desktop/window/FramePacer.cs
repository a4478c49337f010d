using System.Diagnostics;

namespace Pelmora.Desktop;

/// <summary>Sleeps between frames and tells the loop how much time each one covers.</summary>
internal sealed class FramePacer
{
    /// <summary>How many frames the reported time may drift from the real one before it is put right.</summary>
    private const double DriftAllowance = 1.5;

    private readonly Stopwatch _clock = new();
    private double _due;
    private double _reported;

    /// <summary>
    /// A frame that is about on time reports exactly one period. Otherwise the system's jitter would give some frames
    /// two physics steps and others none, and falling plates would stutter.
    /// </summary>
    public double NextDelta(double period)
    {
        _clock.Start();
        double owed = _clock.Elapsed.TotalSeconds - _reported;
        double delta = Math.Abs(owed - period) < DriftAllowance * period ? period : Math.Max(owed, 0);
        _reported += delta;
        return delta;
    }

    public void SleepUntilNextFrame(double period)
    {
        double now = _clock.Elapsed.TotalSeconds;
        _due = Math.Max(_due + period, now);
        if (_due > now)
            SDL_DelayNS((ulong)((_due - now) * 1e9));
    }
}
