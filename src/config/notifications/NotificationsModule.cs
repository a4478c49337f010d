/*
 * Gathers notification reports from the platform service and the push service, and passes them on
 * as events. A report that matches a pending entry or comes from the game's own channel is
 * announced at once, while an unmatched pushed one is held briefly so that a second report can
 * complete it. Each update moves overdue pending entries out as expired. Regaining focus asks the
 * platform which notification was tapped, and the first focus also sends the launch event. The
 * pending list is shared with the Android sender, which adds to it.
 */
using System.Collections;

namespace Kestrow.Config;

/// <summary>
/// The notification package: it tells of notifications that arrive, are tapped or expire, and reports the launch.
/// </summary>
[PackageInjector(CallbackOrder = 40)]
public sealed class NotificationsModule : PackageModuleBenchmark<NotificationsSetting>, INotifications
{
    /// <summary>
    /// A pushed message can be reported twice; it is held this long, so that listeners hear of it once.
    /// </summary>
    private const double HoldSeconds = 2;

    private readonly Dictionary<string, KestrowNotification> _receivedNotifications = [];
    private readonly IService[] _additionalServices;

    public NotificationsModule()
    {
        PlatformService = new AndroidNotificationService(this);
        _additionalServices = [new CloudMessagingService(this)];
    }

    public event Action<IKestrowNotification>? OnReceiveNotification;

    public event Action<IKestrowNotification>? OnClickedNotification;

    public event Action<IKestrowNotification>? OnExpiredNotification;

    public override string Id => "Notifications";

    public INotificationsService PlatformService { get; }

    /// <summary>What this process has scheduled and has not yet seen fire or expire.</summary>
    public List<IKestrowNotification> PendingNotifications { get; } = [];

    /// <summary>
    /// Static, so the launch is reported once per process even if another module instance is
    /// created.
    /// </summary>
    private static bool IsFirstOpened { get; set; } = true;

    private string? LastNotificationId { get; set; }

    private ICondition? AnalysisCondition { get; set; }

    public NotificationBuilder CreateNotification(string? title, string? body) => new(this, title, body);

    public void CancelAllNotifications()
    {
        PendingNotifications.Clear();
        PlatformService.CancelAllNotifications();
    }

    public void CancelAllPendingNotifications()
    {
        PendingNotifications.Clear();
        PlatformService.CancelAllPendingNotifications();
    }

    /// <summary>Withdraws one notification; it stays among the pending ones until it expires.</summary>
    public void CancelNotification(string id)
    {
        // The entry's own Cancel acts by its current status; the platform call after it also
        // reaches notifications that are not in the pending list, such as one tapped after a
        // restart.
        PendingNotifications.Find(pending => pending.Id == id)?.Cancel();
        PlatformService.CancelNotification(id);
    }

    internal void OnNotificationReceived(IKestrowNotification notification)
    {
        // Taking the entry out here keeps UpdateNotifications from reporting it as expired as
        // well.
        var scheduled = PendingNotifications.FindLast(pending => pending.Id == notification.Id);
        if (scheduled != null)
        {
            PendingNotifications.Remove(scheduled);
            scheduled.OnFired();
        }

        // The channel test covers a local notification that has already left the pending list: it
        // has no second report to wait for.
        if (scheduled != null || notification.IsLocalNotification())
        {
            Announce(notification);
        }
        else if (_receivedNotifications.TryGetValue(notification.Id, out var held))
        {
            // The second report fills in source and data on the held copy, and the copy is
            // announced, so title and text stay those of the first report.
            held.UpdateNotification(notification);
            Announce(held);
        }
        else
        {
            // A copy is stored because UpdateNotification needs settable fields; its Cancel and
            // OnFired still go to the original.
            _receivedNotifications[notification.Id] = new KestrowNotification(notification);
            IContext.KestrowContext.Instance.StartRoutine(AnnounceAfterHold(notification.Id));
        }
    }

    protected override void Init()
    {
        AnalysisCondition = GameContext.Resolve<IAnalysis>();
        PlatformService.Init();
        foreach (var service in _additionalServices)
            service.Init();

        Application.FocusChanged += OnApplicationFocus;
        IContext.KestrowContext.Instance.OnUpdateEvent += UpdateNotifications;
        SetStatus(Status.Initialized);
        // Only the platform's foreground step runs here. The tap check and the launch report wait
        // for the first focus event.
        OnForegrounding();
    }

    private void Announce(IKestrowNotification notification)
    {
        // Removed before the listeners run, so that after a second report has announced the
        // message, its waiting routine finds no entry.
        _receivedNotifications.Remove(notification.Id);
        EngineLog.Raise(OnReceiveNotification, notification);
    }

    private IEnumerator AnnounceAfterHold(string id)
    {
        yield return new WaitForSeconds(HoldSeconds);
        if (_receivedNotifications.TryGetValue(id, out var held))
            Announce(held);
    }

    private void UpdateNotifications()
    {
        var now = Clock.Now;
        // Walking backwards keeps the remaining indexes valid: removing index 2 of three entries
        // leaves 0 and 1 in place. An entry without a SendTime compares as false and is skipped.
        for (var index = PendingNotifications.Count - 1; index >= 0; index--)
        {
            // A listener may have cancelled notifications meanwhile.
            if (PendingNotifications.ElementAtOrDefault(index) is not { } pending || !(pending.SendTime < now))
                continue;

            PendingNotifications.RemoveAt(index);
            EngineLog.Raise(OnExpiredNotification, pending);
        }
    }

    private void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            OnBackgrounding();
            return;
        }

        OnForegrounding();
        OnFocused();
    }

    private void OnForegrounding() => PlatformService.OnForeground();

    private void OnBackgrounding() => PlatformService.OnBackground();

    private void OnFocused()
    {
        // Read and cleared before the call, because the answer arrives through a callback and a
        // later focus must not count as the first.
        var firstOpen = IsFirstOpened;
        IsFirstOpened = false;
        PlatformService.GetLastNotification(tapped =>
        {
            // The platform may name the same notification at each focus; remembering its id raises
            // the click event once for it.
            if (tapped != null && tapped.Id != LastNotificationId)
            {
                LastNotificationId = tapped.Id;
                EngineLog.Raise(OnClickedNotification, tapped);
                CancelNotification(tapped.Id);
            }

            if (firstOpen)
                ReportLaunch(tapped);
        });
    }

    private void ReportLaunch(IKestrowNotification? tapped)
    {
        // A tap on a notification from Game_Channel gives "local_push", any other tap gives "fcm",
        // and no tap gives "other" with the item "unknown".
        var from = tapped == null ? "other"
            : tapped.IsLocalNotification() ? "local_push"
            : CloudMessagingService.Source;
        var item = NotificationData.Parse(tapped?.IntentData).item;
        AnalysisCondition?.SendEvent("lib_app_launch", ("from", from), ("item", item));
    }
}
