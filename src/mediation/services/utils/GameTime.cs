namespace Mirevo.Core.Utils;

/// <summary>The time since 1970, taken to the nearest whole unit.</summary>
internal static class GameTime
{
    private static TimeSpan SinceEpoch => Clock.UtcNow - DateTime.UnixEpoch;

    public static long GetTimestamps() => Convert.ToInt64(SinceEpoch.TotalMilliseconds);

    public static long GetTimeSeconds() => Convert.ToInt64(SinceEpoch.TotalSeconds);

    public static long MillisecondsSince(long timestamp) => GetTimestamps() - timestamp;
}
