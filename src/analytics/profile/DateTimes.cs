namespace Kestrow.Analytics;

/// <summary>Counts days in UTC.</summary>
public static class DateTimes
{
    public static readonly DateTime GLTime = DateTime.UnixEpoch;

    /// <summary>Whole days from 1970-01-01 to today.</summary>
    public static long GetNowDays() => (Clock.UtcNow.Date - GLTime).Days;
}
