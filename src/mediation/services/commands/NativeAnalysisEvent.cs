/*
 * Turns a JSON list of analytics events into objects and sends them on to the analytics module.
 * ReadList parses the text and builds one event per entry. The constructor reads the name and,
 * from "p", the parameters, so one malformed entry fails the whole list before any of its events
 * can be sent. Send then converts the parameters and passes them on under the event's name.
 */
using System.Globalization;
using JsonObject = System.Collections.Generic.IReadOnlyDictionary<string, object?>;

namespace Kestrow.Mediation;

/// <summary>An analytics event that the plug-in raised. Reading one is strict: whatever is malformed throws.</summary>
internal sealed class NativeAnalysisEvent(JsonObject dict)
{
    public string EventName { get; } = RequiredText(dict, "n");

    /// <summary>
    /// A "p" that is missing or is not a list gives null rather than an error, and Send and
    /// ToString then treat it as empty.
    /// </summary>
    public Param[]? Params { get; } = dict.GetValueOrDefault("p") is List<object?> entries
        ? [.. entries.Select(entry => new Param(AsObject(entry)))]
        : null;

    /// <summary>The events of a JSON list; any other JSON holds none.</summary>
    public static List<NativeAnalysisEvent> ReadList(string? json) =>
        json != null && PlainJson.Parse(json) is List<object?> entries
            ? entries.ConvertAll(entry => new NativeAnalysisEvent(AsObject(entry)))
            : [];

    public void Send()
    {
        var parameters = Array.ConvertAll(Params ?? [], param => param.ToEventParameter());
        if (Mediation.TestMode && Mediation.Instance.DebugMode)
            L.D($"NativeAnalysisEvent => EventName:{EventName}, Params: {string.Join(',', parameters)}");
        AnalysisModule.SendEvent(EventName, parameters);
    }

    public override string ToString() => $"EventName: {EventName}, Params: {string.Join<Param>(',', Params ?? [])}";

    private static JsonObject AsObject(object? entry) =>
        entry as JsonObject ?? throw new FormatException("An entry is not a JSON object.");

    private static string RequiredText(JsonObject dict, string key) =>
        dict.TextOf(key) ?? throw new FormatException($"An entry has no \"{key}\".");

    /// <summary>One parameter, with its value read as the type that it declares.</summary>
    internal sealed class Param(string key, object? value, int type)
    {
        private const int TextType = 0;
        private const int IntegerType = 1;
        private const int DoubleType = 2;

        public Param(JsonObject dict) : this(RequiredText(dict, "k"), ValueOf(dict), TypeOf(dict))
        {
        }

        public string Key => key;

        public object? Value => value;

        public int Type => type;

        /// <summary>
        /// Text goes through ToAnalysisEventValue first, while a long, a double or null is passed
        /// on as it is.
        /// </summary>
        public EventParameter ToEventParameter() => (Key, Value is string text ? text.ToAnalysisEventValue() : Value);

        public override string ToString() => $"Key: {Key}, Value: {Value.ToText()}";

        private static int TypeOf(JsonObject dict) => dict.GetValueOrDefault("t") is long type
            ? unchecked((int)type)
            : throw new FormatException("A parameter has no whole number for \"t\".");

        private static object? ValueOf(JsonObject dict)
        {
            // The indexer throws when "v" is missing, but a null that is present gets through and
            // stays null for a text parameter. A value whose text is 42 becomes a long when "t" is
            // 1 and a double when "t" is 2.
            object? value = dict["v"];
            return TypeOf(dict) switch
            {
                TextType => value?.ToText(),
                IntegerType => long.Parse(value.ToText(), CultureInfo.InvariantCulture),
                DoubleType => double.Parse(value.ToText(), CultureInfo.InvariantCulture),
                var unknown => throw new ArgumentOutOfRangeException($"_type : {unknown}"),
            };
        }
    }
}
