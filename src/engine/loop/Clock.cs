namespace Pelmora.Engine;

/// <summary>The calendar clock. Hosts without a window replace it with one that they move by hand.</summary>
public static class Clock
{
    public static TimeProvider Provider { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The time on the player's wall, in <see cref="TimeZone"/>.</summary>
    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static TimeZoneInfo TimeZone => Provider.LocalTimeZone;

    public static ClockTimer StartTimer() => new(Provider.GetTimestamp());
}

/// <summary>Measures how long something takes.</summary>
public readonly record struct ClockTimer(long Started)
{
    public TimeSpan Elapsed => Clock.Provider.GetElapsedTime(Started);

    public long ElapsedMilliseconds => (long)Elapsed.TotalMilliseconds;
}
