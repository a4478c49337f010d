using System.Globalization;

namespace Kestrow.Config;

/// <summary>
/// Writes a number as the rules' standard writes one where it becomes a text: in plain digits from a millionth up to
/// 10^21, and in exponent form beyond ("1e+21", "1e-7"); "NaN" and "Infinity" by name, and zero without its sign.
/// </summary>
internal static class NumberText
{
    private const int LargestPlainPlaces = 21;
    private const int SmallestPlainPlaces = -6;

    public static string Of(double number)
    {
        if (double.IsNaN(number))
            return "NaN";
        if (double.IsInfinity(number))
            return number > 0 ? "Infinity" : "-Infinity";
        if (number == 0)
            return "0";

        var (digits, places) = Shortest(Math.Abs(number));
        return (number < 0 ? "-" : "") + Spell(digits, places);
    }

    /// <returns>The fewest digits that read back as the number, and how many of them stand before its point.</returns>
    private static (string Digits, int Places) Shortest(double magnitude)
    {
        var parts = magnitude.ToString("R", CultureInfo.InvariantCulture).Split('E');
        var mantissa = parts[0];
        var point = mantissa.IndexOf('.') is var at and >= 0 ? at : mantissa.Length;
        var exponent = parts.Length > 1 ? int.Parse(parts[1], CultureInfo.InvariantCulture) : 0;
        var digits = mantissa.Replace(".", "");
        var leadingZeros = digits.Length - digits.TrimStart('0').Length;
        return (digits.Trim('0'), point + exponent - leadingZeros);
    }

    private static string Spell(string digits, int places)
    {
        if (places > LargestPlainPlaces || places <= SmallestPlainPlaces)
        {
            var exponent = places - 1;
            var fraction = digits.Length > 1 ? "." + digits[1..] : "";
            return $"{digits[0]}{fraction}e{(exponent < 0 ? "-" : "+")}{Math.Abs(exponent)}";
        }

        if (places <= 0)
            return "0." + new string('0', -places) + digits;
        if (places >= digits.Length)
            return digits + new string('0', places - digits.Length);
        return digits[..places] + "." + digits[places..];
    }
}
