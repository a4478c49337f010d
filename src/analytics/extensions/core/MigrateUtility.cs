namespace Kestrow.Analytics.Extensions.CoreEvents;

/// <summary>Takes over the file in which an earlier version kept the states of all milestone rules.</summary>
internal static class MigrateUtility
{
    public static Task Migrate() => new LegacyFile("CoreEventRecord").MigrateAsync(
        CoreConditionRecord.FromLegacyJson, record => CoreConditionRecord.GetArchiveName(record.EventKey));
}
