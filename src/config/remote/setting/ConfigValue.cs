/*
 * Describes a local default as a key and one field per kind of value; ValueType picks the field
 * that Value and Text read.
 */
using System.Globalization;

namespace Kestrow.Config.Setting;

/// <summary>Which field of a local default holds its value.</summary>
public enum ValueType
{
    String = 0,
    Long = 1,
    Double = 2,
    Bool = 3,
}

/// <summary>The local default of one key.</summary>
public readonly record struct ConfigValue(string Key)
{
    public string? LocalValueString { get; init; }

    public long LocalValueLong { get; init; }

    public double LocalValueDouble { get; init; }

    public bool LocalValueBool { get; init; }

    public ValueType ValueType { get; init; }

    /// <summary>
    /// A missing text becomes empty, so the result is never null; a kind outside the enum throws.
    /// </summary>
    public object Value => ValueType switch
    {
        ValueType.String => LocalValueString ?? "",
        ValueType.Long => LocalValueLong,
        ValueType.Double => LocalValueDouble,
        ValueType.Bool => LocalValueBool,
        _ => throw new ArgumentOutOfRangeException(nameof(ValueType), ValueType, null),
    };

    /// <summary>
    /// Invariant, so 0.5 gives "0.5" in every culture; a boolean gives "True" or "False".
    /// </summary>
    internal string Text => Convert.ToString(Value, CultureInfo.InvariantCulture)!;

    public override string ToString() => $"{Key} = {Text}";
}
