namespace Kestrow.Analytics.Extensions;

/// <summary>The clock of all rules: the time since the first open, which is given in Unix milliseconds.</summary>
internal static class InstallAge
{
    public static double Hours(long firstOpenTime) =>
        (double)(TimeUtil.TimeMilliseconds - firstOpenTime) / TimeSpan.MillisecondsPerHour;

    /// <summary>Day 0 is the first 24 hours.</summary>
    public static int Days(long firstOpenTime) =>
        (int)((TimeUtil.TimeMilliseconds - firstOpenTime) / TimeSpan.MillisecondsPerDay);

    public static long TimeAtHour(long firstOpenTime, int hour) => firstOpenTime + hour * TimeSpan.MillisecondsPerHour;
}
