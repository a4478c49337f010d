/*
 * Connects the module to the phone's notification service. Start-up waits a few frames,
 * initializes the service, registers the group and then the channel that names it, and only then
 * forwards received notifications to the module. Permission comes last and does not affect the
 * status. Cancelling and the lookup of the last opened notification go straight to the phone.
 */
using System.Globalization;

namespace Kestrow.Config;

/// <summary>Local notifications on the phone's notification service.</summary>
internal sealed class AndroidNotificationService(NotificationsModule module)
    : PackageService<NotificationsModule>(module), INotificationsService
{
    public const string ChannelId = "Game_Channel";

    private const string GroupId = "Main";
    private const int StartDelayFrames = 2;

    public override bool Enable => Settings?.Enable ?? true;

    private AndroidNotificationSetting? Settings => MainModule.PackageSettings.AndroidSetting;

    /// <summary>
    /// Polls the request once per frame until it is no longer pending; any outcome other than
    /// Allowed gives false.
    /// </summary>
    public async Task<bool> Authorization()
    {
        var request = Phone.Notifications.RequestPermission();
        while (request.Status == NotificationPermission.RequestPending)
            await Wait.NextFrame();

        return request.Status == NotificationPermission.Allowed;
    }

    public void OnForeground()
    {
    }

    public void OnBackground()
    {
    }

    public void CancelAllNotifications() => Phone.Notifications.CancelAll();

    public void CancelNotification(string id)
    {
        // The phone numbers its notifications, so "42" cancels number 42, while an id that does
        // not parse, such as "abc", is ignored.
        if (int.TryParse(id, CultureInfo.InvariantCulture, out var number))
            Phone.Notifications.Cancel(number);
    }

    public void CancelAllPendingNotifications() => Phone.Notifications.CancelAllScheduled();

    /// <summary>
    /// The callback runs before this method returns, with null when the application was not opened
    /// from a notification.
    /// </summary>
    public void GetLastNotification(Action<IKestrowNotification?> callback) =>
        callback(Phone.Notifications.GetLastOpened() is { } posted ? new KestrowNotificationForAndroid(posted) : null);

    protected override void OnInitializing(NotificationsModule module) => StartAsync().Forget();

    private async Task StartAsync()
    {
        // The status therefore turns to Initialized some frames after OnInitializing has returned.
        await Wait.Frames(StartDelayFrames);
        var center = Phone.Notifications;
        center.Initialize();
        center.RegisterChannelGroup(new NotificationChannelGroup(GroupId, "Main notifications"));
        center.RegisterChannel(new NotificationChannel(
            ChannelId, "Default Game Channel", "Generic notifications", GroupId)
        {
            Importance = ChannelImportance.Default,
            CanShowBadge = true,
            EnableVibration = true,
            LockScreenVisibility = LockScreenVisibility.Public,
        });
        center.NotificationReceived += posted =>
            MainModule.OnNotificationReceived(new KestrowNotificationForAndroid(posted));
        SetStatus(Status.Initialized);

        // Without Android settings the pattern fails and no permission is asked for, although
        // Enable still counts the service as enabled.
        if (Settings is { authOnLaunch: true })
            await Authorization();
    }
}
