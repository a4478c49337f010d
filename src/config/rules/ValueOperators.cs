using System.Globalization;
using Newtonsoft.Json;

namespace Kestrow.Config;

/// <summary>
/// The standard JSON Logic operators that convert between texts, numbers and booleans as they go. A list or an object
/// stands for its text where it meets a text, a number or a boolean, and is equal to no other list or object: each is
/// a value of its own. An argument left out counts as null.
/// </summary>
internal static class ValueOperators
{
    // As the standard's own language writes any object as a text.
    private const string ObjectText = "[object Object]";

    public static bool AreEqual(object?[] values)
    {
        var (left, right) = (values.ElementAtOrDefault(0), values.ElementAtOrDefault(1));
        if (left is null || right is null)
            return left == right;

        return !(IsComposite(left) && IsComposite(right)) && Compare(left, right) == 0;
    }

    /// <summary>Equal without conversion: of one kind, and of one value.</summary>
    public static bool AreIdentical(object?[] values) =>
        (values.ElementAtOrDefault(0), values.ElementAtOrDefault(1)) switch
        {
            (null, null) => true,
            (string left, string right) => string.Equals(left, right, StringComparison.Ordinal),
            (bool left, bool right) => left == right,
            (double left, double right) => left == right,
            _ => false,
        };

    /// <summary>Whether each value stands to the next as asked, which with three values means "between".</summary>
    public static bool AreOrdered(object?[] values, Func<int, bool> isWanted) =>
        values.Length > 1 && values.Zip(values[1..], Compare).All(order => order is { } known && isWanted(known));

    public static bool IsIn(object?[] values) => values switch
    {
        // Looked for in a text, null is its name, as the standard's own language writes it there.
        [null, string text, ..] => text.Contains("null", StringComparison.Ordinal),
        [{ } part, string text, ..] => text.Contains(AsText(part), StringComparison.Ordinal),
        [var element, IEnumerable<object?> list, ..] => list.Contains(element),
        _ => false,
    };

    public static string Concatenate(object?[] values) => string.Concat(values.Select(AsText));

    /// <summary>Takes a text, a start and a length. Negative ones count from the end; none reaches past it.</summary>
    public static string Substring(object?[] values)
    {
        var text = AsText(values.ElementAtOrDefault(0));
        var rest = text[PositionIn(text, values.ElementAtOrDefault(1))..];
        return values is [_, _, var length, ..] ? rest[..PositionIn(rest, length)] : rest;
    }

    /// <summary>False for null, false, zero, not a number, the empty text and the empty list; true for the rest.</summary>
    public static bool IsTruthy(object? value) => value switch
    {
        null => false,
        bool flag => flag,
        string text => text.Length > 0,
        IEnumerable<object?> list => list.Any(),
        IDictionary<string, object?> => true,
        _ => AsNumber(value) is not (0 or double.NaN),
    };

    /// <returns>A list's elements joined by commas, and none for null.</returns>
    public static string AsText(object? value) => value switch
    {
        null => "",
        bool flag => JsonConvert.ToString(flag),
        double number => NumberText.Of(number),
        IEnumerable<object?> list => string.Join(',', list.Select(AsText)),
        IDictionary<string, object?> => ObjectText,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    /// <returns>
    /// Zero for null and a blank text, and not a number for an object and a text that is no number; a list is read as
    /// its text, so that a list of one number is that number.
    /// </returns>
    public static double AsNumber(object? value) => value switch
    {
        string text when string.IsNullOrWhiteSpace(text) => 0,
        string text => double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : double.NaN,
        IEnumerable<object?> or IDictionary<string, object?> => AsNumber(AsText(value)),
        null or IConvertible => Convert.ToDouble(value, CultureInfo.InvariantCulture),
        _ => double.NaN,
    };

    private static bool IsComposite(object? value) => value is IEnumerable<object?> or IDictionary<string, object?>;

    /// <summary>Two texts compare as texts, anything else as numbers; none when either is no number.</summary>
    private static int? Compare(object? left, object? right)
    {
        left = IsComposite(left) ? AsText(left) : left;
        right = IsComposite(right) ? AsText(right) : right;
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
