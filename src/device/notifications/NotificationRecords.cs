namespace Pelmora.Device;

/// <summary>Where a notification is in its life.</summary>
public enum NotificationStatus
{
    Unavailable = -1,
    Unknown = 0,
    Scheduled = 1,
    Delivered = 2,
}

/// <summary>How a request for the right to show notifications stands.</summary>
public enum NotificationPermission
{
    NotRequested = 0,
    Allowed = 1,
    Denied = 2,
    DeniedDontAskAgain = 3,
    RequestPending = 4,
    BlockedForApp = 5,
}

/// <summary>How much a channel's notifications may interrupt.</summary>
public enum ChannelImportance
{
    Low = 2,
    Default = 3,
    High = 4,
}

/// <summary>How much of a channel's notifications the lock screen shows.</summary>
public enum LockScreenVisibility
{
    Secret = -1,
    Private = 0,
    Public = 1,
}

/// <summary>What a notification says, and when, on the local clock, it is to appear.</summary>
public sealed record PhoneNotification(string? Title, string? Text)
{
    public const int NoNumber = -1;

    public DateTime FireTime { get; init; }

    /// <summary>The number on the application's badge.</summary>
    public int Number { get; init; } = NoNumber;

    public bool ShouldAutoCancel { get; init; }

    public string IntentData { get; init; } = "";
}

/// <summary>A notification as the service holds it.</summary>
public sealed record PostedNotification(int Id, string Channel, PhoneNotification Notification);

/// <summary>A heading for channels in the phone's settings.</summary>
public sealed record NotificationChannelGroup(string Id, string Name, string? Description = null);

/// <summary>A kind of notification that the user can tune in the phone's settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, string Group)
{
    public ChannelImportance Importance { get; init; }

    public bool CanBypassDnd { get; init; }

    public bool CanShowBadge { get; init; }

    public bool EnableLights { get; init; }

    public bool EnableVibration { get; init; }

    public long[]? VibrationPattern { get; init; }

    public LockScreenVisibility LockScreenVisibility { get; init; }
}
