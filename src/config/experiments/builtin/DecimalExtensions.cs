namespace Kestrow.Config;

/// <summary>Compares numbers that have been through JSON text.</summary>
public static class DecimalExtensions
{
    private const double Tolerance = 1e-9;

    public static bool EqualsTolerance(this double a, double b) => Math.Abs(a - b) < Tolerance;
}
