namespace Kestrow.Analytics.Extensions.CoreEvents;

/// <summary>Sends a met rule's event, and answers whether it counts as sent.</summary>
internal delegate bool CoreEventSender(object sender, CoreEventCondition condition, CoreEventSnapshot snapshot);

/// <summary>Counts for one milestone rule and decides whether it fires now, later or not at all.</summary>
internal sealed class CoreConditionCollector(
    IJsonArchive<CoreConditionRecord> storage, CoreEventCondition condition, CoreEventSender sender)
{
    /// <summary>The events that the rule's own event sets off while it is being sent; none at other times.</summary>
    private List<(string Name, double Value)>? _echoes;

    private static ILogger Logger => CoreEventLogger.Instance;

    private HashSet<string> EventConditionNames { get; } = [.. condition.GroupEventNames];

    private CoreConditionRecord Record { get; } =
        storage.GetOrCreate(() => CoreConditionRecord.CreateInstance(condition.EventKey, condition.event_name));

    private bool IsSpent => condition.single_event && Record.IsAced;

    public void CollectEvent(string name, double value)
    {
        if (!EventConditionNames.Contains(name))
            return;

        var hours = CoreEventService.GetHoursFromMillionSeconds();
        if (ReasonNotToCount(hours) is { } reason)
        {
            Logger.Debug(reason);
            return;
        }

        if (_echoes is not null)
        {
            _echoes.Add((name, value));
            return;
        }

        Record.CumulativeEventTimes(name, value);
        if (condition.EventGroup.All(Record.CheckEventCondition))
            Fire(hours);
        storage.Save().Forget();
    }

    public void ScheduleDetection()
    {
        if (Record.Snapshots.Length == 0)
            return;

        var hours = CoreEventService.GetHoursFromMillionSeconds();
        if (hours < condition.time_limit_begin)
            Logger.Debug(condition.DescribeTooEarly(hours));
        else if (condition.IsPastLimitAt(hours))
            Logger.Debug(condition.DescribeTimeLimit(hours));
        else
            WhileSending(SendSnapshots);
    }

    private string? ReasonNotToCount(double hours)
    {
        if (IsSpent)
            return $"[{condition.EventKey}] Is SingleEvent And IsAced";

        if (!condition.CountsAt(hours))
        {
            return $"[{condition.EventKey}] not within the event collection period  "
                + Invariant($"[{condition.event_begin}, {condition.event_end}] <- [{hours}]");
        }

        return condition.HasEndedAt(hours) ? condition.DescribeTimeLimit(hours) : null;
    }

    private void Fire(double hours)
    {
        if (hours >= condition.time_limit_begin)
        {
            WhileSending(SendCounts);
            return;
        }

        Record.Flush();
        Logger.Debug($"{condition.DescribeTooEarly(hours)},cache snapshot.");
    }

    private void SendCounts()
    {
        if (sender(this, condition, Record.Snapshot()))
            Record.Clear();
    }

    private void SendSnapshots()
    {
        if (Record.ClearSnapshots(snapshot => sender(this, condition, snapshot)) > 0)
            storage.Save().Forget();
    }

    /// <summary>
    /// Two rules may count each other's event. What comes back during a send counts towards the next round but does
    /// not fire the rule, or the two would never stop.
    /// </summary>
    private void WhileSending(Action send)
    {
        var echoes = _echoes = [];
        try
        {
            send();
        }
        finally
        {
            _echoes = null;
        }

        if (IsSpent || echoes.Count == 0)
            return;

        echoes.ForEach(echo => Record.CumulativeEventTimes(echo.Name, echo.Value));
        storage.Save().Forget();
    }
}
