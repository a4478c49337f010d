/*
 * Answers statistics questions from two sources: names come from an in-memory set, filled from the
 * LogModel table and kept current by the hub's events, while counts are queried from the table on
 * each call. Both reads pass through ReadAsync, which waits for _startUpEnded, the signal that
 * StartAsync gives on success and failure alike. QueryAllEvents does not wait, so
 * WaitForCompletion must be awaited first.
 */
using System.Globalization;
using System.Text;

namespace Kestrow.Analytics;

internal sealed partial class BuiltInLogService : IStatisticsProvider
{
    private readonly TaskCompletionSource _startUpEnded = new();
    private Task? _namesLoaded;

    private HashSet<string> EventsPool { get; } = [];

    /// <summary>
    /// The task is kept so that a second call neither subscribes to the hub nor queries again.
    /// </summary>
    public Task WaitForCompletion() => _namesLoaded ??= LoadNamesAsync();

    public string[] QueryAllEvents() => _namesLoaded is { IsCompleted: true } ? [.. EventsPool] : [];

    public async Task<(string Name, int Count)[]> QueryEventsCount(
        string[]? eventNames, long beginTimestamp, long endTimestamp)
    {
        if (eventNames is not { Length: > 0 })
            return [];

        var query = CountQuery(eventNames.Length, beginTimestamp, endTimestamp);
        MainModule.Logger.Log(query, LogLevel.Info);
        var rows = await ReadAsync(database => database.QueryAsync<CountItem>(query, [.. eventNames]));
        // GROUP BY yields no row for a name without events, hence the 0. Asking for a, b, a when
        // only a has 3 rows gives 3, 0, 3.
        return [.. eventNames.Select(name => (name, rows.Find(row => row.EventName == name)?.Count ?? 0))];
    }

    private static string CountQuery(int nameCount, long beginTimestamp, long endTimestamp)
    {
        // Names are bound through one placeholder each. Two names, begin 1000 and end 0 give "IN
        // (?,?) AND LogDate >= 1000 GROUP BY EventName".
        var query = new StringBuilder("SELECT EventName,COUNT(*) as Count FROM LogModel WHERE EventName IN (");
        query.AppendJoin(',', Enumerable.Repeat('?', nameCount)).Append(") ");
        if (beginTimestamp != 0)
            query.Append(CultureInfo.InvariantCulture, $"AND {nameof(LogModel.LogDate)} >= {beginTimestamp} ");
        if (endTimestamp != 0)
            query.Append(CultureInfo.InvariantCulture, $"AND {nameof(LogModel.LogDate)} <= {endTimestamp} ");
        return query.Append("GROUP BY EventName").ToString();
    }

    private async Task LoadNamesAsync()
    {
        // Listen first: a name dispatched while the query runs would otherwise be in neither place.
        MainModule.OnSendEvent += (_, eventInfo) => EventsPool.Add(eventInfo.EventName);
        EventsPool.UnionWith(
            await ReadAsync(database => database.QueryScalarsAsync<string>("SELECT DISTINCT EventName FROM LogModel")));
    }

    /// <summary>Runs a query once the log is up. A log that cannot be read has no rows.</summary>
    private async Task<List<T>> ReadAsync<T>(Func<IAsyncDBConnection, Task<List<T>>> query)
    {
        await _startUpEnded.Task;
        try
        {
            return InitSucceed ? await query(Connection!) : [];
        }
        catch (Exception error)
        {
            Log($"The event log cannot be read: {error.Message}", LogLevel.Error);
            return [];
        }
    }
}
