using SQLite;

namespace Kestrow.Analytics;

/// <summary>One row of the local event log: that an event happened, and when.</summary>
internal sealed class LogModel
{
    [PrimaryKey]
    [AutoIncrement]
    public int Id { get; set; }

    public string? EventName { get; set; }

    /// <summary>UTC milliseconds since 1970.</summary>
    public long LogDate { get; set; }
}

/// <summary>One row of the count query.</summary>
internal sealed class CountItem
{
    public string? EventName { get; set; }

    public int Count { get; set; }
}
