namespace Kestrow.Config;

/// <summary>Turns a builder into the phone's kind of notification.</summary>
public static class NotificationBuilderExtension
{
    /// <summary>A negative <paramref name="notificationId"/> lets the phone choose the id.</summary>
    public static IAndroidNotificationSender Build(this NotificationBuilder builder, int notificationId)
    {
        var notification = new PhoneNotification(builder.Title, builder.Body)
        {
            ShouldAutoCancel = true,
            Number = builder.BadgeCount >= 1 ? builder.BadgeCount : PhoneNotification.NoNumber,
            IntentData = builder.GetIntentData() ?? "",
        };
        return new AndroidNotificationSender(builder.Module, notification, notificationId);
    }
}
