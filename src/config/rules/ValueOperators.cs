using System.Globalization;
using Newtonsoft.Json;

namespace Kestrow.Config;

/// <summary>The standard JSON Logic operators that convert between texts, numbers and booleans as they go.</summary>
internal static class ValueOperators
{
    public static bool AreEqual(object?[] values) => values is [var left, var right, ..]
        && (left is null || right is null ? left == right : Compare(left, right) == 0);

    /// <summary>Whether each value stands to the next as asked, which with three values means "between".</summary>
    public static bool AreOrdered(object?[] values, Func<int, bool> isWanted) =>
        values.Length > 1 && values.Zip(values[1..], Compare).All(order => order is { } known && isWanted(known));

    public static bool IsIn(object?[] values) => values switch
    {
        [{ } part, string text, ..] => text.Contains(AsText(part), StringComparison.Ordinal),
        [var element, IEnumerable<object?> list, ..] => list.Contains(element),
        _ => false,
    };

    public static string Concatenate(object?[] values) => string.Concat(values.Select(AsText));

    /// <summary>Takes a text, a start and a length. Negative ones count from the end; none reaches past it.</summary>
    public static string Substring(object?[] values)
    {
        var text = AsText(values[0]);
        var rest = text[PositionIn(text, values.ElementAtOrDefault(1))..];
        return values is [_, _, var length, ..] ? rest[..PositionIn(rest, length)] : rest;
    }

    public static string AsText(object? value) =>
        value is bool flag ? JsonConvert.ToString(flag) : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    /// <returns>Not a number for a list, an object and a text that is no number.</returns>
    public static double AsNumber(object? value) => value switch
    {
        string text when string.IsNullOrWhiteSpace(text) => 0,
        string text => double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : double.NaN,
        null or IConvertible => Convert.ToDouble(value, CultureInfo.InvariantCulture),
        _ => double.NaN,
    };

    /// <summary>Two texts compare as texts, anything else as numbers; none when either is no number.</summary>
    private static int? Compare(object? left, object? right)
    {
        if (left is string leftText && right is string rightText)
            return string.CompareOrdinal(leftText, rightText);

        var difference = AsNumber(left) - AsNumber(right);
        return double.IsNaN(difference) ? null : Math.Sign(difference);
    }

    private static int PositionIn(string text, object? offset)
    {
        var position = (int)AsNumber(offset);
        return Math.Clamp(position < 0 ? text.Length + position : position, 0, text.Length);
    }
}
