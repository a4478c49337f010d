namespace Kestrow.Analytics.Extensions;

/// <summary>What the stored states of milestone rules and value rules have in common.</summary>
internal abstract class RuleRecord<TSnapshot>
    where TSnapshot : class
{
    private const int MaxSnapshots = 50;

    public string eventKey = "";
    public string eventName = "";

    /// <summary>The rule has been met at least once.</summary>
    public bool isAced;

    public string EventKey => eventKey.Length > 0 ? eventKey : eventName;

    public bool IsAced => isAced;

    /// <summary>The snapshots that wait to be sent, oldest first.</summary>
    public TSnapshot[] Snapshots => [.. Waiting.OfType<TSnapshot>()];

    protected abstract List<TSnapshot> Waiting { get; }

    /// <summary>A frozen copy of what has been gathered so far.</summary>
    public abstract TSnapshot Snapshot();

    /// <summary>Starts the next round, after what was gathered has been sent or frozen.</summary>
    public virtual void Clear() => isAced = true;

    /// <summary>Freezes what has been gathered for later. A full record just goes on gathering.</summary>
    public void Flush()
    {
        if (Waiting.Count >= MaxSnapshots)
            return;

        Waiting.Add(Snapshot());
        Clear();
    }

    /// <summary>Removes the snapshots that the predicate accepts, asking in order, and answers how many.</summary>
    public int ClearSnapshots(Predicate<TSnapshot>? predicate)
    {
        // Over a copy: the predicate sends events, whose listeners may come back to this record.
        return Snapshots.Count(snapshot => predicate?.Invoke(snapshot) == true && Waiting.Remove(snapshot));
    }
}
