/*
 * Checks how times are written, when a day ends and how fractions of a second are rounded. The day
 * test puts a fake clock with a chosen zone behind Clock.Provider before it calls GameTime, since
 * the results depend on both the instant and the zone.
 */
using Microsoft.Extensions.Time.Testing;
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tests.ShellTests;

public class GameTimeTests
{
    /// <summary>
    /// 91,800 seconds are one day plus 5,400, so 1d 1h: the half hour is dropped.
    /// </summary>
    [Theory]
    [InlineData(86_399, "23:59:59")]
    [InlineData(86_400, "1d 0h")]
    [InlineData(91_800, "1d 1h")]
    [InlineData(18_189, "05:03:09")]
    public void Time_left_is_shown_in_days_from_one_day_up(int seconds, string text) =>
        Assert.Equal(text, GameTime.FormatSecondTime(TimeSpan.FromSeconds(seconds)));

    [Theory]
    [InlineData(8, 19_791)] // local midnight falls on the UTC day before
    [InlineData(-5, 19_792)]
    public void Day_keys_turn_at_the_players_midnight_and_seasons_span_whole_dates(int zoneHours, int deltaDays) =>
        Isolated.Run(() =>
        {
            const int tenthOfMarch = 19_792;
            var offset = TimeSpan.FromHours(zoneHours);
            var clock = new FakeTimeProvider(new DateTimeOffset(2024, 3, 10, 23, 59, 59, offset).ToUniversalTime());
            clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Test", offset, "Test", "Test"));
            Clock.Provider = clock;

            // At UTC+8 the midnight that began 10 March is 16:00 UTC on the 9th, hence 19,791; at
            // UTC-5 it is 05:00 UTC on the 10th, hence 19,792.
            Assert.Equal((deltaDays, tenthOfMarch), (GameTime.GetNowDeltaDays(), GameTime.GetTimeDate()));
            Assert.Equal(tenthOfMarch * 86_400L, GameTime.GetElitePassStartTime());
            Assert.Equal((tenthOfMarch + 30) * 86_400L, GameTime.GetElitePassEndTime());

            clock.Advance(TimeSpan.FromSeconds(1));
            Assert.Equal((deltaDays + 1, tenthOfMarch + 1), (GameTime.GetNowDeltaDays(), GameTime.GetTimeDate()));
        });

    /// <summary>
    /// Ties go to even: 1000.5 rounds down to 1000 and 1001.5 up to 1002.
    /// </summary>
    [Theory]
    [InlineData(1_000_500, 1000)]
    [InlineData(1_001_500, 1002)]
    public void Half_seconds_go_to_the_even_second(int milliseconds, long seconds) =>
        Assert.Equal(seconds, GameTime.GetTimeSeconds(GameTime.GLTime.AddMilliseconds(milliseconds)));
}
