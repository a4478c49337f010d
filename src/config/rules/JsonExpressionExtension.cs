using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Kestrow.Config;

/// <summary>Rules and documents that arrive as text from outside, and so may be anything.</summary>
public static class JsonExpressionExtension
{
    /// <summary>
    /// An empty condition holds; any other only when it evaluates, without an error, to the boolean true.
    /// </summary>
    public static bool IsMatchCondition(this IJsonExpression jsonExpression, string? condition, string? data = null)
    {
        if (string.IsNullOrEmpty(condition))
            return true;

        try
        {
            var result = jsonExpression.Apply(Parse(condition), string.IsNullOrEmpty(data) ? null : Parse(data));
            return result is JValue { Value: true };
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <returns>None unless the text is one JSON object.</returns>
    public static JObject? DeserializeSafe(string text)
    {
        try
        {
            return FieldJson.ParseObject(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    // A text that looks like a date must stay a text.
    private static JToken Parse(string json) =>
        JsonConvert.DeserializeObject<JToken>(
            json, new JsonSerializerSettings { DateParseHandling = DateParseHandling.None })
        ?? JValue.CreateNull();
}
