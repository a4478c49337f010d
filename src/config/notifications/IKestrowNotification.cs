namespace Kestrow.Config;

/// <summary>A local or pushed notification.</summary>
public interface IKestrowNotification
{
    string Id { get; }

    string? Title { get; }

    string? Content { get; }

    string? IntentData { get; }

    /// <summary>The channel's id, or "fcm" for a pushed message.</summary>
    string? Source { get; }

    int? BadgeNumber { get; }

    /// <summary>On the local clock.</summary>
    DateTime? SendTime { get; }

    void Cancel();

    void OnFired();
}

/// <summary>Tells the game's own notifications from pushed ones.</summary>
public static class GameNotificationExtension
{
    public static bool IsLocalNotification(this IKestrowNotification notification) =>
        notification.Source == AndroidNotificationService.ChannelId;
}
