using Newtonsoft.Json.Linq;
using static Kestrow.Analytics.Extensions.LegacyJson;

namespace Kestrow.Analytics.Extensions.UserValues;

/// <summary>The stored state of one value rule.</summary>
internal sealed class RevenueRecord : RuleRecord<ValueEventSnapshot>
{
    /// <summary>The US dollars summed since the last send or snapshot.</summary>
    public double totalRevenue;

    /// <summary>The rule's activation event has been seen, or it needs none.</summary>
    public bool isActivated;

    /// <summary>A sum of an earlier version, which stored it with the value rate applied.</summary>
    public double legacyTotalRevenue;

    public List<ValueEventSnapshot> snapshots = [];

    protected override List<ValueEventSnapshot> Waiting => snapshots;

    public static RevenueRecord CreateInstance(string eventKey, string eventName) =>
        new() { eventKey = eventKey, eventName = eventName };

    /// <returns>None when the text is not such a file.</returns>
    public static RevenueRecord[]? FromLegacyJson(string text) =>
        ReadRecords(text, "RevenueInfos", FromLegacyDict, UserValueEventLogger.Instance);

    public static RevenueRecord FromLegacyDict(JObject element)
    {
        var sums = (element[Stored("RevenueStorage")] as JArray ?? []).Select(AsSnapshot);
        var record = new RevenueRecord
        {
            legacyTotalRevenue = element[Stored("TotalRevenue")].AsFloatingPoint() ?? 0,
            isActivated = element[Stored("IsActivated")].IsTrue(),
            snapshots = [.. sums.OfType<ValueEventSnapshot>()],
        };
        ReadIdentity(element, record);
        return record;

        static ValueEventSnapshot? AsSnapshot(JToken sum) =>
            sum.AsFloatingPoint() is { } value ? new ValueEventSnapshot { value = value, isLegacy = true } : null;
    }

    /// <summary>Adds the earlier version's sum to the current one, undoing the rate where that can be done.</summary>
    public void AbsorbLegacyRevenue(float valueRate)
    {
        totalRevenue += valueRate > 0 ? legacyTotalRevenue / valueRate : legacyTotalRevenue;
        legacyTotalRevenue = 0;
    }

    public override ValueEventSnapshot Snapshot() => new() { value = totalRevenue };

    public override void Clear()
    {
        base.Clear();
        totalRevenue = 0;
        legacyTotalRevenue = 0;
    }
}
