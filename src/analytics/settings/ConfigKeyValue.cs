namespace Kestrow.Analytics;

/// <summary>The moment at which an event's reporting window opens.</summary>
public enum TickType
{
    FirstOpenTime = 0,
    FirstInstallTime = 1,
    LastUpdateTime = 2,
    FirstSendTime = 3,
}

/// <summary>Limits the event named <paramref name="Key"/> to a window of <paramref name="Duration"/> hours.</summary>
public readonly record struct ConfigKeyValue(string? Key, TickType TickType, long Duration)
{
    internal bool TakesEffect => !string.IsNullOrWhiteSpace(Key) && Duration > 0;

    public override string ToString() => $"{nameof(Key)}：{Key} Util {TickType} {Duration} hours.";
}
