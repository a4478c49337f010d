/*
 * Keeps typed values by key on top of the base class, which this class tells how to encode,
 * measure, append and rewrite records. A setter goes through SetValue, which picks the coder,
 * drops an unchanged value, encodes the record, checks its size and passes it to Store. A getter
 * asks Find for the key with its own type id and falls back to the default. Loading replays the
 * journal into a Handle, or takes the legacy entries when the journal is empty.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kestrow.Archive;

/// <summary>The key-value archive whose journal is a row of checksummed binary records.</summary>
public sealed partial class RobustPreferenceArchive : JournalArchive, IPreferenceArchive
{
    /// <summary>
    /// Applies to the whole record, header and key included; a record of exactly this size is still
    /// accepted.
    /// </summary>
    private const int RecordLimit = 524_288;
    private const int TrashThreshold = 20_480;
    private const int CompactionSize = 1_048_576;

    private readonly LegacyPreferences _legacy;

    /// <summary>
    /// The minimum of 15 bytes is the shortest record with a key: the header, one key byte and no
    /// value.
    /// </summary>
    internal RobustPreferenceArchive(string name)
        : base("Preferences", name, ".rp", minimumLength: EntryHeader.Size + 1) =>
        _legacy = new LegacyPreferences(Path.Join(RootDir, name));

    /// <summary>Reads what is stored under a name, on this thread and outside the registry.</summary>
    public static KeyValuePair<string, object>[] LoadPreferenceOnly(string name) =>
        new RobustPreferenceArchive(name).ReadStoredValues();

    /// <summary>Loads a live archive outside the registry.</summary>
    public static Task<RobustPreferenceArchive> CreatePreferenceAsync(string name) =>
        LoadAsync(new RobustPreferenceArchive(name));

    public void SetInt(string key, int value) => SetValue(key, value);

    public void SetLong(string key, long value) => SetValue(key, value);

    public void SetBool(string key, bool value) => SetValue(key, value);

    /// <summary>
    /// Null and empty text delete the key, so GetText then returns its caller's default and not an
    /// empty string. The key is checked first, which covers both branches.
    /// </summary>
    public void SetText(string key, string? value)
    {
        if (string.IsNullOrEmpty(key))
            throw new ArgumentException("The key of preference file not be null.");

        if (string.IsNullOrEmpty(value))
            DeleteKey(key);
        else
            SetValue(key, value);
    }

    /// <summary>
    /// The cast to a nullable lets a null from Find pass through to the default, while a stored 0
    /// is returned as 0.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => (int?)Find(key, TypeIds.Int) ?? defaultValue;

    public long GetLong(string key, long defaultValue = 0) => (long?)Find(key, TypeIds.Long) ?? defaultValue;

    public bool GetBool(string key, bool defaultValue = false) => (bool?)Find(key, TypeIds.Bool) ?? defaultValue;

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetText(string key, string? defaultValue = "") => (string?)Find(key, TypeIds.Text) ?? defaultValue;

    public override byte[]? LoadingOnBackground() => Journal.ReadSafely();

    /// <summary>
    /// The legacy files are consulted only when the journal has no bytes. A damaged journal does
    /// not lead to them; it yields the records before the damage.
    /// </summary>
    public override object? DecodeOnBackground(byte[]? data) =>
        data is { Length: > 0 } ? AsHandle(data) : _legacy.GetLegacyPreference();

    protected override void OnDisposed() => Archives.ReleaseArchive<IPreferenceArchive>(ArchiveName);

    private protected override Handle DecodeImage(byte[] image) => AsHandle(image);

    private protected override (byte[] Record, long Size) Encode(string key, object? value, byte typeId)
    {
        // A null value is the sign for a deletion and becomes a tombstone.
        var record = AsBytes(key, value, typeId, isDeleted: value is null);
        return (record, record.Length);
    }

    /// <summary>
    /// Counts the key and value bytes without the header: an int under the key "score" is a 23-byte
    /// record and counts as 9.
    /// </summary>
    private protected override long LogicalSizeOf(Entry entry) => Math.Max(0, entry.Size - EntryHeader.Size);

    /// <summary>
    /// Either condition is enough, so a file above the size limit is worth compacting even with no
    /// trash in it.
    /// </summary>
    private protected override bool IsWorthCompacting() =>
        TrashSize >= TrashThreshold || FileUtils.GetFileSizeSafety(FilePath) > CompactionSize;

    /// <summary>
    /// Joins the new records to the whole present journal and replaces it, so an append costs more
    /// as the file grows. A journal that reads as null counts as empty.
    /// </summary>
    private protected override void Append(byte[] records) => Journal.Replace([.. Journal.Read() ?? [], .. records]);

    private protected override void Rewrite(byte[] records)
    {
        // An empty journal counts as absent, and the next load would migrate the deleted keys again.
        if (records.Length == 0)
            _legacy.Delete();

        Journal.Replace(records);
    }

    private void SetValue<T>(string key, T value) where T : notnull
    {
        CheckCanSet(key);
        var coder = DataClient.GetDataCoder<T>();
        var typeId = coder.GetTypeId();
        // A missing entry gives null, which fails the type pattern, so the value goes on to be
        // written.
        if (FindReplaced(key, typeId) is T old && coder.ValueEquals(old, value))
            return;

        var (record, size) = Encode(key, value, typeId);
        // Checked before Store, so an oversized value throws without being handed over.
        if (size > RecordLimit)
        {
            throw new ArgumentException(
                $"Value size ({size} bytes) exceeds the limit ({RecordLimit} bytes). Key: {key}");
        }

        Store(key, new Entry(size, value, typeId), record);
    }
}
