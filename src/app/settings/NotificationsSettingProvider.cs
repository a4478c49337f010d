using Kestrow.Config;

namespace Pelmora.App;

/// <summary>This application's notifications: every service is on, and asks for all that it may.</summary>
public static class NotificationsSettingProvider
{
    public static NotificationsSetting Provide() => new()
    {
        AppleSetting = new AppleNotificationSetting
        {
            defaultNotificationAuthOptions =
                Enum.GetValues<KestrowAuthorizationOption>().Aggregate((all, one) => all | one),
        },
    };
}
