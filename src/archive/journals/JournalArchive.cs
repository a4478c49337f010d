/*
 * Keeps all entries in a dictionary that answers the reads, while each change also queues an
 * encoded record for the background writer. Loading runs in two steps: the file is read and
 * decoded into a Handle, which the main thread then adopts as the live entries. Subclasses supply
 * the record format and the size measures. KeyValues, the pending records, the trash count and the
 * logical size describe one state, so a change has to update them together.
 */
namespace Kestrow.Archive;

/// <summary>A key-value store kept in memory and logged, one record a change, to a journal file.</summary>
public abstract partial class JournalArchive : ArchiveBase, ILoadable
{
    private const int Capacity = 2_097_152;

    /// <summary>
    /// The sum of LogicalSizeOf over KeyValues, kept up to date by each change so that Store need
    /// not add up all entries.
    /// </summary>
    private long _currentLogicalSize;

    private protected JournalArchive(string folder, string name, string extension, int minimumLength)
        : base(folder, name + extension)
    {
        TempPath = Path.Join(RootDir, name + ".bak");
        Journal = new AtomicFile(FilePath, TempPath, minimumLength);
    }

    public string TempPath { get; }

    public string ArchiveId { get; } = Guid.NewGuid().ToString("N");

    private protected AtomicFile Journal { get; }

    private Dictionary<string, Entry> KeyValues { get; } = [];

    public KeyValuePair<string, object>[] GetAll() => ValuesOf(KeyValues);

    public bool HasKey(string key) => KeyValues.ContainsKey(key);

    public bool DeleteKey(string key)
    {
        CheckWritable();
        if (string.IsNullOrEmpty(key))
            throw new ArgumentException("The key of preference file to delete can not be null.");
        if (!KeyValues.Remove(key, out var old))
            return false;

        // The tombstone is dead weight from the start, so it counts as trash along with the record
        // it cancels: sizes 30 and 12 add 42.
        var tombstone = Encode(key, null, old.TypeId);
        TrashSize += old.Size + tombstone.Size;
        _currentLogicalSize -= LogicalSizeOf(old);
        Enqueue(key, tombstone.Record);
        return true;
    }

    public int DeleteAll()
    {
        CheckWritable();
        var count = KeyValues.Count;
        Adopt(null);
        // Adopt dropped the pending records and no tombstones are made, so only a rewrite can
        // remove the old keys from the file. The flag must be set before Sync, which may choose
        // between append and rewrite at once.
        _needsRewrite = true;
        Sync();
        return count;
    }

    public abstract byte[]? LoadingOnBackground();

    public abstract object? DecodeOnBackground(byte[]? data);

    public void PostOnMainThread(object? data)
    {
        // Null, or anything but a Handle, leaves the archive empty.
        var handle = data as Handle;
        Adopt(handle);
        // A damaged journal is rewritten at the next change, whereas entries that are in no
        // journal yet are written right away.
        _needsRewrite = handle is { OccurError: true } or { SyncNeeded: true };
        if (handle is { SyncNeeded: true })
            Sync();
    }

    /// <summary>A key's record, or its tombstone for no value, with its size in the journal's own measure.</summary>
    private protected abstract (byte[] Record, long Size) Encode(string key, object? value, byte typeId);

    /// <summary>How much of the capacity an entry takes.</summary>
    private protected abstract long LogicalSizeOf(Entry entry);

    private protected static async Task<T> LoadAsync<T>(T archive) where T : JournalArchive
    {
        // Reading and decoding happen on a worker; the entries are adopted only after the return
        // to the caller's thread.
        archive.PostOnMainThread(await Background.Run(archive.ReadHandle).ResumeLater());
        return archive;
    }

    /// <summary>
    /// Decodes the file afresh and leaves the live entries untouched.
    /// </summary>
    private protected KeyValuePair<string, object>[] ReadStoredValues() =>
        ReadHandle() is { } handle ? ValuesOf(handle.DataFromFile) : [];

    private protected void CheckCanSet(string key)
    {
        CheckWritable();
        if (string.IsNullOrEmpty(key))
            throw new ArgumentException("The key of preference file can not be null.");
    }

    /// <summary>The value that a setter is about to replace, or null for a new key.</summary>
    private protected object? FindReplaced(string key, byte typeId)
    {
        if (!KeyValues.TryGetValue(key, out var entry))
            return null;

        return entry.TypeId == typeId
            ? entry.Data
            : throw new ArgumentException($"The different type of Key {key} already exist.");
    }

    /// <summary>The value that a getter asks for, or null for an unknown key.</summary>
    private protected object? Find(string key, byte typeId)
    {
        if (!KeyValues.TryGetValue(key, out var entry))
            return null;

        return entry.TypeId == typeId
            ? entry.Data
            : throw new FormatException($"The value type of the key [{key}] is not matched.");
    }

    private protected void Store(string key, Entry entry, byte[] record)
    {
        var replaces = KeyValues.TryGetValue(key, out var old);
        // A replaced entry gives its room back first. At 2,097,100 bytes, swapping an entry of 40
        // for one of 80 gives 2,097,140 and fits, but a new key of 80 gives 2,097,180 and is
        // refused. The check precedes every change, so a refusal leaves the archive as it was.
        var logicalSize = _currentLogicalSize + LogicalSizeOf(entry) - (replaces ? LogicalSizeOf(old) : 0);
        if (logicalSize > Capacity)
            throw new InvalidOperationException($"Archive is full! Capacity: {Capacity} bytes. Key: {key}");

        // For a new key, old is the default entry, whose size of 0 adds nothing.
        TrashSize += old.Size;
        KeyValues[key] = entry;
        _currentLogicalSize = logicalSize;
        Enqueue(key, record);
    }

    private static KeyValuePair<string, object>[] ValuesOf(Dictionary<string, Entry> entries) =>
        [.. entries.Select(pair => KeyValuePair.Create(pair.Key, pair.Value.Data))];

    private Handle? ReadHandle() => DecodeOnBackground(LoadingOnBackground()) as Handle;

    private void Adopt(Handle? handle)
    {
        KeyValues.Clear();
        PendingBuffer.Clear();
        foreach (var (key, entry) in handle?.DataFromFile ?? [])
            KeyValues[key] = entry;

        _currentLogicalSize = KeyValues.Values.Sum(LogicalSizeOf);
        // A caller that wants to keep the trash count of the handle must set it afterwards, as
        // ReplaceAsync does.
        TrashSize = 0;
    }
}
