using System.Globalization;
using Newtonsoft.Json.Linq;

namespace Kestrow.Analytics.Extensions;

/// <summary>Reads the files of earlier versions, in which a member of the wrong kind counts as absent.</summary>
internal static class LegacyJson
{
    /// <summary>The name under which those versions stored a property.</summary>
    public static string Stored(string property) => $"<{property}>k__BackingField";

    /// <returns>The records listed under the property; none when the text is not such a file.</returns>
    public static T[]? ReadRecords<T>(string text, string property, Func<JObject, T> convert, ILogger logger)
        where T : class
    {
        return Attempt(() => FieldJson.ParseObject(text)[Stored(property)], logger) is JArray elements
            ? [.. elements.OfType<JObject>().Select(element => Attempt(() => convert(element), logger)).OfType<T>()]
            : null;
    }

    /// <summary>Fills in the members that every kind of rule had.</summary>
    public static void ReadIdentity<TSnapshot>(JObject element, RuleRecord<TSnapshot> record)
        where TSnapshot : class
    {
        record.eventKey = element["eventKey"].AsText();
        record.eventName = element[Stored("EventName")].AsText();
        record.isAced = element[Stored("IsAced")].IsTrue();
    }

    public static string AsText(this JToken? token) =>
        (token is JValue scalar ? scalar.ToString(CultureInfo.InvariantCulture) : token?.ToString()) ?? "";

    public static bool IsTrue(this JToken? token) => token is JValue { Value: true };

    /// <summary>A number that was written with a fraction or an exponent.</summary>
    public static double? AsFloatingPoint(this JToken? token) => (token as JValue)?.Value as double?;

    public static int? AsInteger(this JToken? token) => (int?)((token as JValue)?.Value as long?);

    private static T? Attempt<T>(Func<T?> read, ILogger logger)
        where T : class
    {
        try
        {
            return read();
        }
        catch (Exception error)
        {
            logger.Error(error.Message);
            return null;
        }
    }
}
