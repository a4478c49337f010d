namespace Pelmora.Device;

/// <summary>The phone's service for local notifications. Main thread only, its event included.</summary>
public interface INotificationCenter
{
    /// <summary>Raised when a notification comes due while the application runs.</summary>
    event Action<PostedNotification>? NotificationReceived;

    void Initialize();

    void RegisterChannelGroup(NotificationChannelGroup group);

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules under the given id, or under one of the service's choosing; returns the id.</summary>
    int Schedule(PhoneNotification notification, string channel, int? id = null);

    NotificationStatus GetStatus(int id);

    /// <summary>Withdraws a notification, be it scheduled or displayed.</summary>
    void Cancel(int id);

    void CancelScheduled(int id);

    void CancelDisplayed(int id);

    void CancelAll();

    void CancelAllScheduled();

    /// <summary>The notification that the application was last opened from.</summary>
    PostedNotification? GetLastOpened();

    IPermissionRequest RequestPermission();
}

/// <summary>A request for the right to show notifications, which the user may take a while to answer.</summary>
public interface IPermissionRequest
{
    NotificationPermission Status { get; }
}
