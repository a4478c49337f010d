using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirevo.Core.Utils;

/// <summary>Reads JSON into ordered dictionaries, lists, texts, booleans, 64-bit integers and doubles.</summary>
internal static class PlainJson
{
    private static readonly JsonSerializerSettings KeepDatesAsText =
        new() { DateParseHandling = DateParseHandling.None };

    /// <exception cref="JsonException">The text is not JSON.</exception>
    public static object? Parse(string text) => Unwrap(JsonConvert.DeserializeObject<JToken>(text, KeepDatesAsText));

    /// <summary>None for a missing text, and for one that is not JSON.</summary>
    public static object? TryParse(string? text)
    {
        try
        {
            return text == null ? null : Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>None unless the text is a JSON object.</summary>
    public static IReadOnlyDictionary<string, object?>? TryParseObject(string? text) =>
        TryParse(text) as IReadOnlyDictionary<string, object?>;

    public static string Write(object value) => JsonConvert.SerializeObject(value);

    private static object? Unwrap(JToken? token) => token switch
    {
        JObject members => new OrderedDictionary<string, object?>(
            members.Properties().Select(member => KeyValuePair.Create(member.Name, Unwrap(member.Value)))),
        JArray items => items.Select(Unwrap).ToList(),
        _ => (token as JValue)?.Value,
    };
}
