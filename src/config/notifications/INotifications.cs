namespace Kestrow.Config;

/// <summary>Schedules the game's local notifications. Main thread only.</summary>
public interface INotifications : IStatus, IAPI
{
    NotificationBuilder CreateNotification(string? title, string? body);

    /// <summary>Withdraws every notification, scheduled or displayed.</summary>
    void CancelAllNotifications();

    /// <summary>Withdraws every notification that has not appeared yet.</summary>
    void CancelAllPendingNotifications();
}
