using System.Globalization;

namespace Kestrow.Analytics;

/// <summary>A number rendered as fixed-point text, so that an amount reaches the back-ends exactly.</summary>
public readonly struct FormatDecimal(double value, int decimalCount)
{
    private readonly string _value = value.ToString($"f{decimalCount}", CultureInfo.InvariantCulture);

    public override string ToString() => _value;
}

/// <summary>Shorthand for making a <see cref="FormatDecimal"/>.</summary>
public static class FormatDecimalExtension
{
    public static FormatDecimal ToFormatDecimal(this double value, int decimalCount) => new(value, decimalCount);
}
