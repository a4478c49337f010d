/*
 * Adds up revenue for one rule in a stored record and hands a snapshot to the sender delegate once
 * the sum reaches the rule's threshold. CollectValue grows the sum, while CollectEvent can
 * activate the rule or complete its event group; both lead to ScheduleDetectRecord, which waits,
 * caches or sends. Snapshots cached because the reporting time had not begun go out only through
 * ScheduleDetection. Record is the shared state, and the changes made to it here are followed by
 * Save.
 */
namespace Kestrow.Analytics.Extensions.UserValues;

/// <summary>Sends a met rule's event, and answers whether it counts as sent.</summary>
internal delegate bool ValueEventSender(object sender, UserValueCondition condition, ValueEventSnapshot snapshot);

/// <summary>Sums revenue for one value rule and decides whether the sum is sent now, later or not at all.</summary>
internal sealed class ValueConditionCollector(
    IJsonArchive<RevenueRecord> storage, UserValueCondition condition, ValueEventSender sender)
{
    private static ILogger Logger => UserValueEventLogger.Instance;

    private HashSet<string> EventConditionNames { get; } = [.. condition.GroupEventNames];

    /// <summary>
    /// Holds the result of the latest group check, so that CollectEvent stops testing the group
    /// once it has matched. It is not stored and starts as false in each instance.
    /// </summary>
    private bool MatchEventConditions { get; set; }

    private RevenueRecord Record { get; } =
        storage.GetOrCreate(() => RevenueRecord.CreateInstance(condition.EventKey, condition.event_name));

    private string Key => condition.EventKey;

    private bool IsSpent => condition.single_event && Record.IsAced;

    private bool AwaitsActivation => condition.NeedsActivation && !Record.isActivated;

    /// <summary>Catches up with an activation event that was sent before the rule was bound.</summary>
    public void SyncActiveEventState()
    {
        // A rule that needs no activation counts as active, so its record is marked activated here
        // as well.
        var isActive = !condition.NeedsActivation || UserValueEventService.CheckIsActive(condition.activate_event_name);
        if (isActive && !Record.isActivated)
            Activate();
    }

    public void CollectEvent(string name)
    {
        // Revenue is summed even before activation, so the threshold may already be met when the
        // activating event arrives; detection therefore runs at once. An event that takes this
        // branch skips the group test below, but ScheduleDetectRecord makes that test itself.
        if (!Record.isActivated && name == condition.activate_event_name)
        {
            Activate();
            ScheduleDetectRecord();
        }
        else if (!MatchEventConditions && EventConditionNames.Contains(name) && MatchGroup())
        {
            ScheduleDetectRecord();
        }
    }

    public void CollectValue(UserValue value)
    {
        if (ReasonNotToSum(value, UserValueEventService.GetHoursFromMillionSeconds()) is { } reason)
        {
            Logger.Debug(reason);
            return;
        }

        Record.totalRevenue += value.Revenue;
        Save();
        ScheduleDetectRecord();
    }

    public void ScheduleDetection(bool checkLatest)
    {
        // Cached snapshots go before the current sum, so older results are offered to the sender
        // first.
        ScheduleDetectSnapshots();
        if (checkLatest)
            ScheduleDetectRecord();
    }

    /// <summary>
    /// Returns the text of the first test that fails, or null when the value may be added.
    /// </summary>
    private string? ReasonNotToSum(UserValue value, double hours)
    {
        if (condition.value_threshold < 0)
            return Invariant($"[{Key}] ValueThreshold < 0 [{condition.value_threshold}]");
        if (IsSpent)
            return $"[{Key}] is singleEvent and is aced";
        // A value marked NoPlatform skips the target list and counts for the rule whatever
        // platforms it names.
        if (value.Platform != UserValue.NoPlatform && !condition.IsInTargetPlatforms(value.Platform))
            return $"[{Key}] is not in target platforms";
        if (!condition.SumsAt(hours))
        {
            return Invariant(
                $"[{Key}] not in valueRange [{condition.value_begin}, {condition.value_end}] <- [{hours}]");
        }

        return condition.IsPastLimitAt(hours)
            ? Invariant($"[{Key}] exceeded the reporting period. {condition.time_limit} <- [{hours}]")
            : null;
    }

    private void ScheduleDetectRecord()
    {
        // With a threshold of 5, a sum of 4.99 stops here and 5 goes on. A threshold of 0 passes
        // even before any revenue, and a negative one turns the rule off.
        if (condition.value_threshold < 0 || Record.totalRevenue < condition.value_threshold || IsSpent)
            return;

        var hours = UserValueEventService.GetHoursFromMillionSeconds();
        if (AwaitsActivation)
        {
            Logger.Debug($"[{Key}] Not Activated ");
        }
        else if (!MatchGroup())
        {
            Logger.Info($"[{Key}] 未达到 event_group 阈值 {string.Join(",", condition.EventGroup.AsEnumerable())}，不发送事件");
        }
        else if (condition.HasEndedAt(hours))
        {
            Logger.Debug(condition.DescribeTimeLimit(hours));
        }
        else if (hours < condition.time_limit_begin)
        {
            // Too early to report: with time_limit_begin at 24, hour 23.9 caches the result here
            // and hour 24 reaches the sender.
            Record.Flush();
            Save();
            Logger.Debug($"{condition.DescribeTooEarly(hours)},cache snapshot.");
        }
        else if (sender(this, condition, Record.Snapshot()))
        {
            Record.Clear();
            Save();
        }
    }

    private void ScheduleDetectSnapshots()
    {
        if (Record.Snapshots.Length == 0)
            return;

        var hours = UserValueEventService.GetHoursFromMillionSeconds();
        if (condition.HasEndedAt(hours))
            Logger.Debug(condition.DescribeTimeLimit(hours));
        else if (hours < condition.time_limit_begin)
            Logger.Debug(condition.DescribeTooEarly(hours));
        else if (Record.ClearSnapshots(snapshot => IsDue(snapshot) && sender(this, condition, snapshot)) > 0)
            Save();
    }

    /// <summary>A snapshot met the rule's other conditions when it was taken; a legacy one may not have.</summary>
    private bool IsDue(ValueEventSnapshot snapshot) => !snapshot.isLegacy || (!AwaitsActivation && MatchGroup());

    /// <summary>
    /// Assigns and returns in one step, so each check refreshes MatchEventConditions and can set it
    /// back to false.
    /// </summary>
    private bool MatchGroup() =>
        MatchEventConditions = UserValueEventService.CheckEventConditions(condition.EventGroup);

    private void Activate()
    {
        Record.isActivated = true;
        Save();
    }

    private void Save() => storage.Save().Forget();
}
