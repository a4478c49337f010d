namespace Kestrow.Host;

/// <summary>The time stamps of events and purchases.</summary>
public static class TimeUtil
{
    /// <summary>UTC milliseconds since 1970, rounded half to even.</summary>
    public static long TimeMilliseconds =>
        (long)Math.Round((decimal)(Clock.UtcNow - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond);
}
