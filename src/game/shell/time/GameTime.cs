using System.Globalization;

namespace Pelmora.Game.Shell;

/// <summary>The timestamps and day numbers that daily counters, seasons and cool-downs are keyed by.</summary>
/// <remarks>
/// <see cref="GetNowDeltaDays"/> and <see cref="GetTimeDate"/> are different day keys: east of Greenwich they are one
/// apart. A stored day must be compared with the one that wrote it.
/// </remarks>
public static class GameTime
{
    public static readonly DateTime GLTime = new(1970, 1, 1);

    private const int SeasonDays = 30;

    private static DateTime Today => Clock.Now.Date;

    /// <summary>UTC milliseconds since 1970.</summary>
    public static long GetTimestamps() => GetTimestamps(Clock.UtcNow);

    /// <summary>UTC milliseconds since 1970 of a date, which is local time unless it is marked as UTC.</summary>
    public static long GetTimestamps(DateTime date) => Convert.ToInt64((ToUtc(date) - GLTime).TotalMilliseconds);

    /// <summary>UTC seconds since 1970.</summary>
    public static long GetTimeSeconds() => GetTimeSeconds(Clock.UtcNow);

    /// <summary>Seconds since 1970 of a date taken at face value, whatever its time zone.</summary>
    public static long GetTimeSeconds(DateTime date) => Convert.ToInt64((date - GLTime).TotalSeconds);

    /// <summary>The day key of sign-in, VIP rewards and popups: the UTC day on which today began.</summary>
    public static int GetNowDeltaDays() => GetDeltaDays(Today);

    public static int GetDeltaDays(DateTime date) => (int)(GetTimestamps(date) / GetOneDaySeconds());

    /// <summary>The length of a day in milliseconds, despite the name.</summary>
    public static long GetOneDaySeconds() => TimeSpan.MillisecondsPerDay;

    public static int GetTimeDays() => NearestDay(Clock.Now);

    public static int GetUtcDays() => NearestDay(Clock.UtcNow);

    public static int GetTimeDays(long ms) => NearestDay(ToUtc(GLTime.AddMilliseconds(ms)));

    /// <summary>Calendar days from 1970 to today's local date.</summary>
    public static int GetTimeDate() => (Today - GLTime).Days;

    /// <summary>"3d 5h" from one day up, "05:03:09" below that.</summary>
    public static string FormatSecondTime(TimeSpan span) =>
        span.ToString(span.TotalDays >= 1 ? @"d\d\ h\h" : @"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public static long GetElitePassStartTime() => GetTimeSeconds(Today);

    public static long GetElitePassEndTime() => GetTimeSeconds(Today.AddDays(SeasonDays));

    private static int NearestDay(DateTime date) => Convert.ToInt32((date - GLTime).TotalDays);

    // By the game clock's zone, which need not be the machine's.
    private static DateTime ToUtc(DateTime date) => date.Kind == DateTimeKind.Utc
        ? date
        : date - Clock.TimeZone.GetUtcOffset(DateTime.SpecifyKind(date, DateTimeKind.Unspecified));
}
