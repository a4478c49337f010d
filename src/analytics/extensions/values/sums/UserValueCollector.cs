/*
 * Keeps one ValueConditionCollector for each usable rule of a revenue kind and hands them revenue,
 * events and scheduled checks. Bind has to finish first, since it opens the archives and fills the
 * list; until then IsValid is false and ForEachRule does nothing. The work on the rules is posted
 * through KestrowSyncContext.
 */
namespace Kestrow.Analytics.Extensions.UserValues;

/// <summary>The value rules over one kind of revenue.</summary>
internal sealed class UserValueCollector(UserValueType type, UserValueCondition[] conditions)
{
    public UserValueType Type => type;

    public UserValueCondition[] Conditions => conditions;

    public bool IsValid => Collectors.Count > 0;

    private List<ValueConditionCollector> Collectors { get; } = [];

    public async Task Bind(UserValueEventService service)
    {
        Collectors.Clear();
        foreach (var rule in Conditions.Where(rule => rule.event_name.Length > 0))
        {
            // Sending such a rule's event would count towards its own condition, so the rule is
            // logged and left out.
            if (rule.CountsItsOwnEvent)
            {
                UserValueEventLogger.Instance.Debug(
                    $"[{rule.EventKey}] UserValueCondition's event group contains it's event name ");
                continue;
            }

            var storage = await Archives.GetJsonArchiveAsync<RevenueRecord>(Type.GetArchiveName(rule.EventKey));
            // A legacy sum of 6 at a rate of 2 adds 3 to the current sum; at a rate of 0 it adds
            // 6. It is then set to zero and saved, so the next start does not add it again.
            if (storage.MemoryValue is { legacyTotalRevenue: > 0 } migrated)
            {
                migrated.AbsorbLegacyRevenue(rule.value_rate);
                await storage.Save();
            }

            // The callback passes on SendValueEvent's result, which is false when the event was
            // blocked.
            Collectors.Add(new ValueConditionCollector(
                storage, rule, (_, met, snapshot) => service.SendValueEvent(Type, met, snapshot)));
        }
    }

    public void CollectValue(UserValue value) => ForEachRule(rule => rule.CollectValue(value));

    public void CollectEvent(string eventName) => ForEachRule(rule => rule.CollectEvent(eventName));

    /// <summary>Sends the snapshots whose hour has come and, if asked, the sums that are due.</summary>
    public void ScheduleDetection(bool checkLatest) => ForEachRule(rule => rule.ScheduleDetection(checkLatest));

    public void SyncActiveEventState()
    {
        if (!KestrowSyncContext.IsKestrowThread)
            throw new NotSupportedException("SyncActiveEventState 请在主线程访问");

        ForEachRule(rule => rule.SyncActiveEventState());
    }

    // A rule that throws must cost neither the other rules their turn nor the ad that paid its callbacks.
    private void ForEachRule(Action<ValueConditionCollector> action)
    {
        if (IsValid)
            KestrowSyncContext.Post(() => Collectors.ForEach(collector => EngineLog.Guard(action, collector)));
    }
}
