namespace Kestrow.Archive;

/// <summary>What replaying a journal's records gave.</summary>
internal sealed class Handle
{
    public Dictionary<string, Entry> DataFromFile { get; } = [];

    /// <summary>How much of the journal no longer carries a live value.</summary>
    public long TrashSize { get; set; }

    /// <summary>The journal is damaged, so nothing may be appended to it.</summary>
    public bool OccurError { get; set; }

    /// <summary>The entries are in no journal yet and must be written at once.</summary>
    public bool SyncNeeded { get; init; }

    public void Put(string key, Entry entry)
    {
        Retire(key);
        DataFromFile[key] = entry;
    }

    public void Delete(string key, long tombstoneSize)
    {
        Retire(key);
        TrashSize += tombstoneSize;
    }

    private void Retire(string key)
    {
        if (DataFromFile.Remove(key, out var old))
            TrashSize += old.Size;
    }
}
