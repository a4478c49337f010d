namespace Pelmora.Device;

/// <summary>Keeps reminders in a file and lets them come due, as lines of the log, while the game runs.</summary>
public sealed class LocalNotificationCenter : INotificationCenter
{
    public const string FileName = "device/notifications.json";

    // The calendar clock can jump, as after the computer has slept, so it is never trusted for longer than this.
    private static readonly TimeSpan LongestSleep = TimeSpan.FromMinutes(1);

    private readonly NotificationFile _file = new();
    private readonly List<PostedNotification> _scheduled = NotificationFile.Load();
    private readonly List<PostedNotification> _displayed = [];
    private ITimer? _alarm;
    private PostedNotification? _lastOpened;
    private int _lastId;

    public event Action<PostedNotification>? NotificationReceived;

    public IReadOnlyList<PostedNotification> Scheduled => _scheduled;

    public List<NotificationChannelGroup> Groups { get; } = [];

    public List<NotificationChannel> Channels { get; } = [];

    /// <summary>The answer to a request for permission; a desktop has nobody to ask.</summary>
    public NotificationPermission Permission { get; set; } = NotificationPermission.Allowed;

    public void Initialize()
    {
        if (_alarm != null)
            return;

        // What came due while the game was closed has had its moment; nobody is told now.
        TakeDue();
        _alarm = Clock.Provider.CreateTimer(
            _ => Loop.Post(DeliverDue), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
        Application.Quitting += _alarm.Dispose;
        SetAlarm();
    }

    public void RegisterChannelGroup(NotificationChannelGroup group) => Groups.Add(group);

    public void RegisterChannel(NotificationChannel channel) => Channels.Add(channel);

    public int Schedule(PhoneNotification notification, string channel, int? id = null)
    {
        var posted = new PostedNotification(id ?? NextFreeId(), channel, notification);
        _scheduled.RemoveAll(other => other.Id == posted.Id);
        _scheduled.Add(posted);
        _file.Save(_scheduled);
        SetAlarm();
        return posted.Id;
    }

    public NotificationStatus GetStatus(int id)
    {
        if (_scheduled.Exists(posted => posted.Id == id))
            return NotificationStatus.Scheduled;

        return _displayed.Exists(posted => posted.Id == id) ? NotificationStatus.Delivered : NotificationStatus.Unknown;
    }

    public void Cancel(int id)
    {
        CancelScheduled(id);
        CancelDisplayed(id);
    }

    public void CancelScheduled(int id) => Unschedule(posted => posted.Id == id);

    public void CancelDisplayed(int id) => _displayed.RemoveAll(posted => posted.Id == id);

    public void CancelAll()
    {
        CancelAllScheduled();
        _displayed.Clear();
    }

    public void CancelAllScheduled() => Unschedule(_ => true);

    public PostedNotification? GetLastOpened() => _lastOpened;

    public IPermissionRequest RequestPermission() => new PermissionRequest(this);

    /// <summary>Acts as a user who opens the game from a notification.</summary>
    public void Tap(PostedNotification notification) => _lastOpened = notification;

    private int NextFreeId()
    {
        do
        {
            _lastId++;
        }
        while (GetStatus(_lastId) != NotificationStatus.Unknown);

        return _lastId;
    }

    private void Unschedule(Predicate<PostedNotification> match)
    {
        if (_scheduled.RemoveAll(match) > 0)
            _file.Save(_scheduled);
    }

    private void DeliverDue()
    {
        foreach (var posted in TakeDue())
        {
            EngineLog.Info($"Reminder: {posted.Notification.Title} {posted.Notification.Text}");
            EngineLog.Raise(NotificationReceived, posted);
        }

        SetAlarm();
    }

    private List<PostedNotification> TakeDue()
    {
        var now = Clock.Now;
        var due = _scheduled.FindAll(posted => posted.Notification.FireTime <= now);
        Unschedule(due.Contains);
        _displayed.AddRange(due);
        return due;
    }

    private void SetAlarm()
    {
        var now = Clock.Now;
        var sleep = _scheduled.Select(posted => posted.Notification.FireTime - now).Append(LongestSleep).Min();
        _alarm?.Change(sleep > TimeSpan.Zero ? sleep : TimeSpan.Zero, Timeout.InfiniteTimeSpan);
    }

    private sealed class PermissionRequest(LocalNotificationCenter center) : IPermissionRequest
    {
        public NotificationPermission Status => center.Permission;
    }
}
