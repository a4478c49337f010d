namespace Kestrow.Config;

/// <summary>A platform's side of local notifications.</summary>
public interface INotificationsService : IService
{
    /// <summary>Asks the user for the right to show notifications.</summary>
    Task<bool> Authorization();

    void OnForeground();

    void OnBackground();

    void CancelAllNotifications();

    void CancelNotification(string id);

    void CancelAllPendingNotifications();

    /// <summary>Answers with the notification that the application was last opened from, or with none.</summary>
    void GetLastNotification(Action<IKestrowNotification?> callback);
}
