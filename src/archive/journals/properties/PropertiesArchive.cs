/*
 * Keeps values as text with a type id, one journal line for each change, on top of the base class.
 * The setters turn a value into text and pass it to SetValue, which validates it, skips an
 * unchanged one, formats the line through TextFormatter and calls Store. The getters find the text
 * by key and type id and parse it back. Lines stand on their own, so a replay passes over a
 * damaged one and goes on with the next.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Kestrow.Archive;

/// <summary>The key-value archive whose journal is checksummed lines of text; its sizes count characters.</summary>
public sealed class PropertiesArchive : JournalArchive, IPropertiesArchive
{
    private const int TrashThreshold = 51_200;
    private const char LineEnd = '\n';

    internal PropertiesArchive(string name) : base("Properties", name, ".properties", minimumLength: 0)
    {
    }

    /// <summary>Reads the texts stored under a name, on this thread and outside the registry.</summary>
    public static KeyValuePair<string, object>[] LoadPropertiesOnly(string name) =>
        new PropertiesArchive(name).ReadStoredValues();

    /// <summary>Loads a live archive outside the registry.</summary>
    public static Task<PropertiesArchive> CreatePropertiesAsync(string name) => LoadAsync(new PropertiesArchive(name));

    /// <summary>
    /// Written and parsed with the invariant culture, so a journal reads the same after the
    /// system's culture changes.
    /// </summary>
    public void SetInt(string key, int value) =>
        SetValue(key, value.ToString(CultureInfo.InvariantCulture), TypeIds.Int);

    public void SetLong(string key, long value) =>
        SetValue(key, value.ToString(CultureInfo.InvariantCulture), TypeIds.Long);

    /// <summary>
    /// Gives "True" or "False", which the parser of bool accepts.
    /// </summary>
    public void SetBool(string key, bool value) => SetValue(key, value.ToString(), TypeIds.Bool);

    /// <summary>
    /// An empty text is stored as a value, but null makes SetValue throw.
    /// </summary>
    public void SetText(string key, string? value) => SetValue(key, value, TypeIds.Text);

    public int GetInt(string key, int defaultValue = 0) => Parse(key, TypeIds.Int, defaultValue);

    public long GetLong(string key, long defaultValue = 0) => Parse(key, TypeIds.Long, defaultValue);

    public bool GetBool(string key, bool defaultValue = false) => Parse(key, TypeIds.Bool, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetText(string key, string? defaultValue = "") => (string?)Find(key, TypeIds.Text) ?? defaultValue;

    public override byte[]? LoadingOnBackground() => Journal.Read();

    /// <summary>
    /// A missing or empty journal gives null, so there is nothing to replay.
    /// </summary>
    public override object? DecodeOnBackground(byte[]? data) => data is { Length: > 0 } ? DecodeImage(data) : null;

    /// <summary>Replays the lines, skipping the damaged ones.</summary>
    internal static Handle AsHandle(Stream stream)
    {
        var handle = new Handle();
        try
        {
            // The reader drops the UTF-8 preamble, which would otherwise become part of the first
            // key. ReadLine also breaks at a lone carriage return, which is why the formatter
            // escapes both kinds of line break.
            using var reader = new StreamReader(stream, Encoding.UTF8);
            while (reader.ReadLine() is { } line)
                Replay(line, handle);
        }
        catch (Exception exception)
        {
            // The lines replayed before the failure stay in the handle, which is returned with its
            // error flag set.
            EngineLog.Error("[Archive] Stream parse failed: " + exception.Message);
            handle.OccurError = true;
        }

        return handle;
    }

    protected override void OnDisposed() => Archives.ReleaseArchive<IPropertiesArchive>(ArchiveName);

    private protected override Handle DecodeImage(byte[] image) => AsHandle(new MemoryStream(image));

    private protected override (byte[] Record, long Size) Encode(string key, object? value, byte typeId)
    {
        var line = TextFormatter.FormatLine(key, (string?)value, typeId, isDeleted: value is null);
        // The size counts characters and the record holds bytes: an "é" adds one to the first and
        // two to the second.
        return (Encoding.UTF8.GetBytes(line + LineEnd), value is null ? line.Length : line.Length + 1);
    }

    private protected override long LogicalSizeOf(Entry entry) => entry.Size;

    private protected override bool IsWorthCompacting() => TrashSize >= TrashThreshold;

    private protected override void Append(byte[] records)
    {
        // A line joined to one that was cut short would be lost with it.
        var journal = Journal.Read();
        // A missing or empty journal first gets the preamble. One that ends in a line end, or
        // holds the preamble alone as Rewrite leaves it when no records remain, needs nothing.
        // Otherwise a line end closes the last line, so a cut one fails its checksum by itself,
        // and one that lacked just its line end is read whole again.
        var lead = journal switch
        {
            null or [] => Encoding.UTF8.Preamble,
            [.., (byte)LineEnd] => [],
            _ when Encoding.UTF8.Preamble.SequenceEqual(journal) => [],
            _ => [(byte)LineEnd],
        };
        Files.System.Append(FilePath, [.. lead, .. records]);
    }

    private protected override void Rewrite(byte[] records) => Journal.Replace([.. Encoding.UTF8.Preamble, .. records]);

    private static void Replay(string line, Handle handle)
    {
        if (!TextFormatter.TryParseLine(line, out var key, out var value, out var typeId, out var isDeleted))
        {
            EngineLog.Warning("[Archive] Corrupted line detected in stream.");
            // The flag only records that something was lost. The loop in AsHandle keeps reading,
            // and the damaged line counts as trash.
            handle.OccurError = true;
            handle.TrashSize += line.Length;
        }
        else if (isDeleted)
        {
            handle.Delete(key, line.Length + 1);
        }
        else
        {
            // The added 1 is the line end that ReadLine removed. The value cannot be null here,
            // because the parser returns null for tombstones alone.
            handle.Put(key, new Entry(line.Length + 1, value!, typeId));
        }
    }

    /// <summary>
    /// A missing key gives the default, but a stored text that T cannot parse throws.
    /// </summary>
    private T Parse<T>(string key, byte typeId, T defaultValue) where T : IParsable<T> =>
        Find(key, typeId) is string text ? T.Parse(text, CultureInfo.InvariantCulture) : defaultValue;

    private void SetValue(string key, string? value, byte typeId)
    {
        CheckCanSet(key);
        // The parser ends the key at the first comma, even an escaped one: the key "a,b" with the
        // value "1" would come back as the key "a" with the value "b,1".
        if (key.Contains(TextFormatter.Separator))
            throw new ArgumentException($"The key [{key}] cannot contains '{TextFormatter.Separator}'");
        // Encode takes null for a deletion, so a null let through would write a tombstone.
        if (value is null)
            throw new ArgumentException($"The value of key[{key}] can not be null.");
        // The comparison is ordinal, and a missing entry gives null, which equals no text.
        if (value.Equals(FindReplaced(key, typeId)))
            return;

        var (record, size) = Encode(key, value, typeId);
        Store(key, new Entry(size, value, typeId), record);
    }
}
