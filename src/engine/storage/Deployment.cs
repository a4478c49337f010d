using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pelmora.Engine;

/// <summary>The addresses, keys and stand-in behaviour of this installation, in named sections.</summary>
public static class Deployment
{
    private const string ShippedFile = "settings/deployment.json";

    private static JObject Sections => field ??= FieldJson.ParseObject(Assets.ReadText(ShippedFile) ?? "{}");

    /// <summary>Reads a section into a record whose members match its entries by name, ignoring case.</summary>
    public static T Section<T>(string name) => (Sections[name] ?? new JObject()).ToObject<T>()!;

    /// <summary>
    /// Lays entries over the shipped ones. Only shipped entries can be set, and only to the same kind of value: what
    /// must not be changed at run time is simply not kept here.
    /// </summary>
    /// <exception cref="FormatException">The text is not such a set of entries; nothing was changed.</exception>
    public static void Override(string json)
    {
        JObject entries;
        try
        {
            entries = FieldJson.ParseObject(json);
        }
        catch (JsonException error)
        {
            throw new FormatException($"it is not a JSON object ({error.Message})", error);
        }

        CheckAgainst(Sections, entries);
        Sections.Merge(entries, new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Replace });
    }

    private static void CheckAgainst(JObject shipped, JObject entries)
    {
        foreach (var entry in entries.Properties())
        {
            var known = shipped[entry.Name] ?? throw new FormatException($"there is no setting \"{entry.Path}\"");
            bool isWholeForFraction = known.Type == JTokenType.Float && entry.Value.Type == JTokenType.Integer;
            if (entry.Value.Type != known.Type && !isWholeForFraction)
                throw new FormatException($"\"{entry.Path}\" must be of the kind {known.Type}");

            if (known is JObject section)
                CheckAgainst(section, (JObject)entry.Value);
        }
    }
}
