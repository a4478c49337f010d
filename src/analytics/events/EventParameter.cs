using System.Globalization;

namespace Kestrow.Analytics;

/// <summary>One named value of an event: a 64-bit integer, a double or a text.</summary>
public readonly struct EventParameter
{
    /// <summary>How a missing value is spelled in reports.</summary>
    internal const string NullText = "null";

    public EventParameter(string key, long value) => (Key, Value) = (key, value);

    public EventParameter(string key, double value) => (Key, Value) = (key, value);

    public EventParameter(string key, string? value) => (Key, Value) = (key, value);

    public string Key { get; }

    public object? Value { get; }

    /// <summary>Lets callers write <c>("level", 3)</c>; whatever is not a number travels as its text form.</summary>
    public static implicit operator EventParameter((string Key, object? Value) pair) => pair.Value switch
    {
        null => new EventParameter(pair.Key, NullText),
        int number => new EventParameter(pair.Key, number),
        long number => new EventParameter(pair.Key, number),
        float number => new EventParameter(pair.Key, number),
        double number => new EventParameter(pair.Key, number),
        var other => new EventParameter(pair.Key, Convert.ToString(other, CultureInfo.InvariantCulture)),
    };

    public static implicit operator EventParameter(KeyValuePair<string, object?> pair) => (pair.Key, pair.Value);

    public override string ToString() => Describe(Key, Value);

    internal static string Describe(string key, object? value) =>
        string.Create(CultureInfo.InvariantCulture, $"{key}({value?.GetType().Name ?? "None"}): {value}");
}
