namespace Kestrow.Config;

/// <summary>
/// The standard JSON Logic arithmetic. Every operand is read as a number first, so that arithmetic never joins texts;
/// one that is no number makes the result not a number.
/// </summary>
internal static class ArithmeticOperators
{
    public static double Sum(object?[] values) => Unsigned(Numbers(values).Sum());

    public static double Product(object?[] values) =>
        Unsigned(Numbers(values).Aggregate(1.0, (left, right) => left * right));

    /// <summary>Subtracts the others from the first; a single value is negated.</summary>
    public static double Difference(object?[] values) =>
        Numbers(values) is [var only] ? Unsigned(-only) : Fold(values, (left, right) => left - right);

    public static double Quotient(object?[] values) => Fold(values, (left, right) => left / right);

    public static double Remainder(object?[] values) => Fold(values, (left, right) => left % right);

    /// <summary>The least of no numbers is infinity, as in the arithmetic that the standard borrows.</summary>
    public static double Least(object?[] values) => Numbers(values).Aggregate(double.PositiveInfinity, Math.Min);

    public static double Greatest(object?[] values) => Numbers(values).Aggregate(double.NegativeInfinity, Math.Max);

    private static double[] Numbers(object?[] values) => [.. values.Select(ValueOperators.AsNumber)];

    /// <returns>Not a number unless there are two numbers or more.</returns>
    private static double Fold(object?[] values, Func<double, double, double> step) => Numbers(values) switch
    {
        [var first, .. var rest] when rest.Length > 0 => Unsigned(rest.Aggregate(first, step)),
        _ => double.NaN,
    };

    // JSON writes no negative zero, and adding zero turns one into zero.
    private static double Unsigned(double number) => number + 0;
}
