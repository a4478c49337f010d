/*
 * Checks which local reminders are scheduled, by hour and localized text, as the clock, the
 * player's visits and the VIP preferences change. The launch makes the first plan; after that
 * PlanAt moves the clock and plans again, and AssertDay compares one day counted from a fixed
 * Wednesday. The steps build on one another, so their order matters.
 */
using Pelmora.Device;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using Pelmora.Localization;

namespace Pelmora.Tests.MetaTests;

public class ReminderPlanTests
{
    private static readonly DateTime Wednesday = new(2027, 1, 6);

    private static IReadOnlyList<PostedNotification> Plan => ((LocalNotificationCenter)Phone.Notifications).Scheduled;

    [Fact]
    public void The_splash_plans_ninety_days_and_every_later_plan_replaces_the_last() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(new GameSetup { StartTime = new(Wednesday.AddHours(9.5), TimeSpan.Zero) });
        AssertDay(0, (20, "Wed02"));
        AssertDay(1, (10, "Thu01"), (20, "Thu02"));
        AssertDay(3, (20, "D3Recall"));
        AssertDay(4, (10, "Sun01"), (15, "Sun02"), (20, "Sun03"));
        AssertDay(7, (20, "D7Recall"));
        AssertDay(14, (20, "D14Recall"));
        AssertDay(15);
        AssertDay(17, (20, "DormantRecall"));
        Assert.Equal(Wednesday.AddDays(87).AddHours(20), Plan[^1].Notification.FireTime);
        Assert.Equal(40, Plan.Count);

        // Only the 20:00 reminder of day 0 drops out, giving 40 - 1 = 39. A plan added to the old
        // one would have given 79.
        PlanAt(game, day: 0, hour: 15);
        AssertDay(0);
        Assert.Equal(39, Plan.Count);

        // Back on a recall day: the player has come, so today needs no reminder.
        PlanAt(game, day: 3, hour: 1);
        AssertDay(3);
        AssertDay(6, (20, "D3Recall"));

        // Four VIP days from day 3 cover days 3 to 6, so day 7 has the ordinary texts again. The
        // start is taken from the clock and must be set before it moves to day 5.
        Preferences.SetInt(PlayerPrefsKey.SpVipStartDay, GameTime.GetNowDeltaDays());
        Preferences.SetInt(PlayerPrefsKey.SpPayVipDays, 4);
        PlanAt(game, day: 5, hour: 4);
        AssertDay(5, (10, "VIPMon01"), (20, "VIPMon02"));
        AssertDay(6, (10, "VIPTue01"), (20, "VIPTue02"));
        AssertDay(7, (10, "Wed01"), (20, "Wed02"));

        // An award received on day 5 clears that day's reminders and carries the VIP texts on to
        // day 7.
        Preferences.SetInt(PlayerPrefsKey.ReceiveAwardDay, GameTime.GetNowDeltaDays());
        PlanAt(game, day: 5, hour: 5);
        AssertDay(5);
        AssertDay(7, (10, "VIPWed01"), (20, "VIPWed02"));
        Assert.Empty(game.Errors);
    });

    private static void PlanAt(GameDriver game, int day, int hour)
    {
        game.Host.Clock.Advance(Wednesday.AddDays(day).AddHours(hour) - Clock.Now);
        PurchaseManager.Instance.ShowSubscribed();
        NotificationUtil.RegisterNotifications();
    }

    /// <summary>
    /// Compares the whole day in plan order, so a call without slots asserts that the day has no
    /// reminder.
    /// </summary>
    private static void AssertDay(int day, params (int Hour, string Key)[] slots) => Assert.Equal(
        slots.Select(slot => (slot.Hour, Locale.GetProperty(slot.Key), Locale.GetProperty(slot.Key + "Des"))),
        Plan.Select(posted => posted.Notification)
            .Where(reminder => reminder.FireTime.Date == Wednesday.AddDays(day))
            .Select(reminder => (reminder.FireTime.Hour, reminder.Title, reminder.Text)));
}
