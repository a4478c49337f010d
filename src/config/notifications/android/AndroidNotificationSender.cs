namespace Kestrow.Config;

/// <summary>A finished notification that only lacks its time.</summary>
public interface IAndroidNotificationSender
{
    /// <summary>Schedules the notification for a time on the local clock.</summary>
    IKestrowNotification SendAtTime(DateTime dateTime);
}

/// <summary>Hands a notification to the phone and books it as pending.</summary>
public sealed class AndroidNotificationSender(
    NotificationsModule module, PhoneNotification notification, int notificationId)
    : IAndroidNotificationSender
{
    public int NotificationId { get; } = notificationId;

    /// <summary>Empty means the game's own channel.</summary>
    public string? ChannelName { get; init; }

    public IKestrowNotification SendAtTime(DateTime dateTime)
    {
        var timed = notification with { FireTime = dateTime };
        var channel = string.IsNullOrEmpty(ChannelName) ? AndroidNotificationService.ChannelId : ChannelName;
        var id = Phone.Notifications.Schedule(timed, channel, NotificationId < 0 ? null : NotificationId);

        var scheduled = new KestrowNotificationForAndroid(new PostedNotification(id, channel, timed));
        module.PendingNotifications.Add(scheduled);
        return scheduled;
    }
}
