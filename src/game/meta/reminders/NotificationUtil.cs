/*
 * Rebuilds the local reminders from the calendar, the player's visits and the VIP pass.
 * RegisterNotifications clears what was planned, records the visit and passes each coming day to
 * PlanDay, which combines the day's hours with a text key and schedules the slots that have a
 * title. The pass is read from PurchaseManager, so its state must be up to date before the call;
 * StartVip stores the new days first for that reason.
 */
using System.Globalization;
using Kestrow.Host;

namespace Pelmora.Game.Meta;

/// <summary>Plans the reminders of the next 90 days: daily for two weeks, then on Saturdays.</summary>
public static class NotificationUtil
{
    private const int PlannedDays = 90;
    private const int LastDailyOffset = 14;
    private const int RecallHour = 20;

    /// <summary>Somebody who is playing now is left in peace for this long.</summary>
    private const int QuietHours = 6;

    private const int AnyId = -1;

    /// <summary>
    /// Offsets in days from today. On them a single recall text replaces the daily ones.
    /// </summary>
    private static readonly int[] RecallOffsets = [3, 7, 14];

    private static INotifications NotiService => field ??= GameContext.Resolve<INotifications>()!;

    /// <summary>Replaces the whole plan, in the current language.</summary>
    public static void RegisterNotifications()
    {
        NotiService.CancelAllNotifications();
        NotiService.CancelAllPendingNotifications();

        int daysAway = RecordVisit();
        var purchases = PurchaseManager.Instance;
        // Falls by one with each planned day, so the VIP texts stop once it reaches 0. Without a
        // pass it starts at 0 and no day counts as VIP.
        int vipDays = purchases.HaveVipSubscribed ? purchases.GetRemainingVIPDays() : 0;
        // Today is left out when the player has just come back after 3, 7 or 14 days, or has a
        // running pass with nothing left to claim.
        bool skipToday = RecallOffsets.Contains(daysAway) || (purchases.HaveVipSubscribed && purchases.GetIsClaimVIP());

        var now = Clock.Now;
        for (int offset = skipToday ? 1 : 0; offset < PlannedDays; offset++, vipDays--)
        {
            // A visit at 13:40 gives 19, which leaves only the slot at 20; one at 15:05 gives 21,
            // and nothing is sent today.
            int earliestHour = offset == 0 ? now.Hour + QuietHours : 0;
            PlanDay(now.Date.AddDays(offset), offset, earliestHour, isVip: vipDays > 0);
        }
    }

    public static int[] GetSendHoursByDayOfWeek(DayOfWeek dayOfWeek) => dayOfWeek switch
    {
        DayOfWeek.Saturday or DayOfWeek.Sunday => [10, 15, 20],
        >= DayOfWeek.Monday and <= DayOfWeek.Friday => [10, 20],
        _ => [],
    };

    /// <summary>The key of a slot's title, or empty for no reminder; the index counts the day's hours from 1.</summary>
    public static string GetSendNotiKeyByDayOfWeek(
        DayOfWeek dayOfWeek, int dayOffset, int hour, int index, bool vipSubscribed)
    {
        // Tested first because these offsets also lie within the daily range and would otherwise
        // get weekday texts.
        if (RecallOffsets.Contains(dayOffset))
            return hour == RecallHour ? $"D{dayOffset}Recall" : "";
        if (dayOffset > LastDailyOffset)
            return dayOfWeek == DayOfWeek.Saturday && hour == RecallHour ? "DormantRecall" : "";

        // The invariant culture keeps the key in English whatever the device language; only the
        // text found by it is translated. The second slot of a Wednesday with a pass becomes
        // VIPWed02.
        string weekday = CultureInfo.InvariantCulture.DateTimeFormat.GetAbbreviatedDayName(dayOfWeek);
        return $"{(vipSubscribed ? "VIP" : "")}{weekday}0{index}";
    }

    public static void BuildNotification(string title, string? body, DateTime sendTime) =>
        NotiService.CreateNotification(title, body).BadgeNumber(1).Build(AnyId).SendAtTime(sendTime);

    /// <returns>The days since the last visit on another day; 0 on the first day.</returns>
    private static int RecordVisit()
    {
        int today = GameTime.GetNowDeltaDays();
        int open = Preferences.GetInt(PlayerPrefsKey.OpenDay);
        // Only the first call of a day moves the stored days on. With 100 stored and today 103,
        // LastOpenDay becomes 100 and the result is 3, and further calls that day return 3 again.
        if (open < today)
        {
            Preferences.SetInt(PlayerPrefsKey.OpenDay, today);
            Preferences.SetInt(PlayerPrefsKey.LastOpenDay, open == 0 ? today : open);
        }

        int last = Preferences.GetInt(PlayerPrefsKey.LastOpenDay) is not 0 and var stored ? stored : today;
        EngineLog.Info($"Notification-Exp: lastOpenDay: {last}, nowDeltaDays: {today}");
        return today - last;
    }

    private static void PlanDay(DateTime date, int offset, int earliestHour, bool isVip)
    {
        foreach (var (position, hour) in GetSendHoursByDayOfWeek(date.DayOfWeek).Index())
        {
            string key = GetSendNotiKeyByDayOfWeek(date.DayOfWeek, offset, hour, position + 1, isVip);
            // A key without a title in the current language plans nothing, so leaving out a text
            // switches its slot off. A missing body does not.
            if (hour < earliestHour || key.Length == 0 || Locale.GetProperty(key) is not { Length: > 0 } title)
                continue;

            string? body = Locale.GetProperty(key + "Des");
            var sendTime = date.AddHours(hour);
            BuildNotification(title, body, sendTime);
            EngineLog.Info($"Notification-Exp: Register in {sendTime:u}, NotiKey: {key}, title: {title}, body: {body}");
        }
    }
}
