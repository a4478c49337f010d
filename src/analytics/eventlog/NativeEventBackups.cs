/*
 * Turns the platform side's backup JSON into EventInfo objects for the local log to replay.
 * DeserializeObject keeps only the object entries of a root array; ReadEvent maps each entry, and
 * ReadParameter each member of its "params" object. Missing fields fall back to an empty name,
 * false or no parameters, but malformed JSON throws.
 */
using System.Text;
using System.Text.Json;

namespace Kestrow.Analytics;

/// <summary>The events that the platform side recorded before the game's code ran.</summary>
internal sealed class NativeEventBackups
{
    public EventInfo[] eventList = [];
}

/// <summary>Reads the platform side's backup file, a JSON array of events. Only that side ever writes it.</summary>
internal sealed class CustomEventBackupArchive : IObjectArchiveDelegate<NativeEventBackups>
{
    public const string Extension = ".backups";

    public byte[] ObjectSerialize(NativeEventBackups backups) => [];

    public NativeEventBackups DeserializeObject(byte[] bytes)
    {
        // GetString keeps a leading byte order mark, which the JSON parser would reject.
        using var document = JsonDocument.Parse(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'));
        if (document.RootElement.ValueKind != JsonValueKind.Array)
            return new NativeEventBackups();

        var entries = document.RootElement.EnumerateArray().Where(entry => entry.ValueKind == JsonValueKind.Object);
        // The spread reads every entry here, while the document is still open; a lazy sequence
        // would touch its elements after disposal.
        return new NativeEventBackups { eventList = [.. entries.Select(ReadEvent)] };
    }

    private static EventInfo ReadEvent(JsonElement entry)
    {
        var name = entry.TryGetProperty("EventName", out var given) ? given.ToString() : "";
        var isSensitive = entry.TryGetProperty("IsSensitivity", out var flag) && flag.ValueKind == JsonValueKind.True;
        var parameters = entry.TryGetProperty("params", out var members) && members.ValueKind == JsonValueKind.Object
            ? members.EnumerateObject().Select(ReadParameter)
            : [];
        return new EventInfo(name, isSensitive, [.. parameters]);
    }

    /// <summary>
    /// Integers are tried first: 3 becomes the long 3, 2.5 the double 2.5, and true the text
    /// "True".
    /// </summary>
    private static EventParameter ReadParameter(JsonProperty member) => member.Value.ValueKind switch
    {
        JsonValueKind.Number when member.Value.TryGetInt64(out var whole) => new(member.Name, whole),
        JsonValueKind.Number => new(member.Name, member.Value.GetDouble()),
        JsonValueKind.Null => new(member.Name, EventParameter.NullText),
        _ => new(member.Name, member.Value.ToString()),
    };
}
