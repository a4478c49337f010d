namespace Kestrow.Analytics;

/// <summary>Answers questions about the events that this device has reported so far.</summary>
public interface IStatisticsProvider
{
    /// <summary>Completes once the stored names are known, or once it is clear that they cannot be read.</summary>
    Task WaitForCompletion();

    /// <summary>Every event name that has occurred; empty until <see cref="WaitForCompletion"/> completes.</summary>
    string[] QueryAllEvents();

    /// <summary>Counts each name, in the order asked, between two UTC millisecond times; 0 means no bound.</summary>
    Task<(string Name, int Count)[]> QueryEventsCount(string[]? eventNames, long beginTimestamp, long endTimestamp);
}
