namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>How a dispatched event concerns the static conditions.</summary>
internal enum EventType
{
    NotCared = 0,

    /// <summary>Watched, and seen before.</summary>
    CaredHistory = 1,

    /// <summary>Watched, and seen for the first time.</summary>
    CaredNew = 2,
}
