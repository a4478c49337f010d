using System.Text.RegularExpressions;
using static System.Globalization.CultureInfo;
using static System.Globalization.NumberStyles;

namespace Pelmora.Localization;

/// <summary>Converts the argument strings of a formatted text to the types of its parameters.</summary>
internal static partial class ArgumentConverter
{
    [GeneratedRegex(@"\d+")]
    private static partial Regex WholeNumber { get; }

    [GeneratedRegex(@"\d+\.\d+")]
    private static partial Regex DecimalNumber { get; }

    /// <summary>Gives false when the argument does not look like a value of the type.</summary>
    /// <exception cref="FormatException">It holds a number, but is not one as a whole.</exception>
    /// <exception cref="OverflowException">The number is out of the type's range.</exception>
    public static bool TryConvert(string? argument, Type type, out object? value)
    {
        string text = argument ?? "";
        bool fits = Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 or TypeCode.Int64 => WholeNumber.IsMatch(text),
            TypeCode.Single or TypeCode.Double => DecimalNumber.IsMatch(text),
            TypeCode.Boolean => text.Length > 0,
            TypeCode.Char => text.Length == 1,
            _ => true,
        };

        value = !fits ? null : Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 => int.Parse(text, Integer, InvariantCulture),
            TypeCode.Int64 => long.Parse(text, Integer, InvariantCulture),
            TypeCode.Single => float.Parse(text, Float, InvariantCulture),
            TypeCode.Double => double.Parse(text, Float, InvariantCulture),
            TypeCode.Boolean => text.Equals("true", StringComparison.OrdinalIgnoreCase),
            TypeCode.Char => text[0],
            _ => argument,
        };
        return fits;
    }
}
