namespace Pelmora.Engine;

/// <summary>The frame clocks, in seconds: game time, which can be scaled and stopped, and real time.</summary>
public static class Time
{
    /// <summary>After a long stall the game loses time instead of leaping ahead.</summary>
    private const double LongestFrame = 0.1;

    /// <summary>Sums of sixtieths are not exact; without this a wait could end a frame late.</summary>
    internal const double Tolerance = 1e-5;

    private static double _frameDelta;

    /// <summary>The game time that one physics step covers.</summary>
    public static float FixedDeltaTime { get; set; } = 1f / 60;

    public static float Scale { get; set; } = 1;

    /// <summary>Game time since start-up. It stands still while the application is paused.</summary>
    public static double Now { get; private set; }

    /// <summary>Real time since start-up, as of the beginning of this frame.</summary>
    public static double RealTime { get; private set; }

    /// <summary>Game time covered by this frame, or by this physics step when read inside one.</summary>
    public static float DeltaTime => InFixedStep ? FixedDeltaTime : (float)_frameDelta;

    public static float RealDeltaTime { get; private set; }

    /// <summary>0 during the load hooks, 1 in the first frame.</summary>
    public static int FrameCount { get; private set; }

    public static bool InFixedStep { get; internal set; }

    internal static bool IsStopped => Scale <= 0 || Application.IsPaused;

    /// <returns>The game time that passed.</returns>
    internal static double BeginFrame(double realDelta)
    {
        FrameCount++;
        RealDeltaTime = (float)realDelta;
        RealTime += realDelta;
        _frameDelta = IsStopped ? 0 : Math.Min(realDelta, LongestFrame) * Scale;
        Now += _frameDelta;
        return _frameDelta;
    }
}
