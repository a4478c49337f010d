/*
 * Rebuilds rule records from the JSON of the older storage form. FromLegacyDict reads one record's
 * identity, value, waiting snapshots and event counts, and leaves out parts that are missing or of
 * another shape instead of giving up the record.
 */
using Newtonsoft.Json.Linq;
using static Kestrow.Analytics.Extensions.LegacyJson;

namespace Kestrow.Analytics.Extensions.CoreEvents;

// The form in which an earlier version stored the rules' states.
internal sealed partial class CoreConditionRecord
{
    /// <returns>None when the text is not such a file.</returns>
    public static CoreConditionRecord[]? FromLegacyJson(string text) =>
        ReadRecords(text, "CoreEventInfos", FromLegacyDict, CoreEventLogger.Instance);

    public static CoreConditionRecord FromLegacyDict(JObject element)
    {
        var record = new CoreConditionRecord { totalValue = element[Stored("Value")].AsFloatingPoint() ?? 0 };
        ReadIdentity(element, record);
        if (element["CoreEventGroupStorage"] is JArray stored)
            record.snapshots = [.. stored.OfType<JObject>().Select(ReadSnapshot).OfType<CoreEventSnapshot>()];

        // Names and counts are parallel arrays paired by position: keys [a, b] with values [3, 5]
        // give a = 3 and b = 5. Arrays of unequal length cannot be paired, so no count is taken; a
        // value that is not an integer loses only its own name.
        if (element[Stored("CoreDict")] is JObject counts
            && counts["keys"] is JArray names
            && counts["values"] is JArray values
            && names.Count == values.Count)
        {
            foreach (var (name, value) in names.Zip(values))
            {
                if (value.AsInteger() is { } times)
                    record.SetEventTimes(name.AsText(), times);
            }
        }

        return record;
    }

    private static CoreEventSnapshot? ReadSnapshot(JObject element)
    {
        // A null result is dropped by OfType in FromLegacyDict, so a snapshot without a value or a
        // count list vanishes while its neighbours stay.
        if (element[Stored("Value")].AsFloatingPoint() is not { } value)
            return null;
        if (element[Stored("DataList")] is not JArray counts)
            return null;

        var snapshot = new CoreEventSnapshot { isLegacy = true, value = value };
        foreach (var count in counts.OfType<JObject>())
        {
            if (count["event_name"] is { } name && count["send_threshold"].AsInteger() is { } times)
                snapshot.SetEventTimes(name.AsText(), times);
        }

        return snapshot;
    }
}
