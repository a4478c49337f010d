/*
 * Tests whether the current time lies within a number of hours after a base time that the entry's
 * tick type selects. Base times come from the install profile, the platform or an archive of first
 * sends, which the test itself fills. A negative base time means that none is known, and the event
 * passes.
 */
namespace Kestrow.Analytics;

/// <summary>Decides whether an event's reporting window is still open.</summary>
internal static class PeriodCondition
{
    private const long NoBaseTime = -1;

    private static IPreferenceArchive? _firstSendArchive;

    private static long LastUpdateTime
    {
        // A negative answer is not kept, so the platform is asked again next time.
        get => field < 0 ? field = PlatformApplication.Application.GetLastUpdateTime() : field;
    } = NoBaseTime;

    public static bool Test(ConfigKeyValue entry)
    {
        if (!entry.TakesEffect)
            return false;

        var baseTime = BaseTime(entry);
        // Int128 keeps a large duration from overflowing. A duration of 24 adds 86,400,000 ms, and
        // the final millisecond still counts as open.
        var windowEnd = baseTime + (Int128)entry.Duration * TimeSpan.MillisecondsPerHour;
        return baseTime < 0 || windowEnd >= TimeUtil.TimeMilliseconds;
    }

    private static long BaseTime(ConfigKeyValue entry) => entry.TickType switch
    {
        // Before the profile has loaded there is no base time, and the event passes.
        TickType.FirstOpenTime => ProfileEditor.LiveProfile?.firstOpenTime ?? NoBaseTime,
        TickType.FirstInstallTime => ProfileEditor.LiveProfile?.firstInstallTime ?? NoBaseTime,
        TickType.LastUpdateTime => LastUpdateTime,
        TickType.FirstSendTime => FirstSendTime(entry.Key!),
        _ => throw new ArgumentOutOfRangeException(nameof(entry), entry.TickType, null),
    };

    private static long FirstSendTime(string eventName)
    {
        _firstSendArchive ??= Archives.GetArchive<IPreferenceArchive>("analysis_send_time");
        var time = _firstSendArchive.GetLong(eventName, 0);
        // The first check of an event stores the current time, which opens its window; later
        // checks read the same value.
        if (time <= 0)
        {
            time = TimeUtil.TimeMilliseconds;
            _firstSendArchive.SetLong(eventName, time);
        }

        return time;
    }
}
