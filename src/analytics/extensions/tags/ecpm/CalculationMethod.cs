/*
 * Turns a rule's method name into an enum member and tests ad values with it. Match compares one
 * figure of a record list with the threshold; for the methods that IsUnLimitedMethod accepts, the
 * same figure is also kept in ReporterPreference, so a caller can do without the list.
 */
namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>How ad values are held against a threshold. Equal counts as over.</summary>
internal enum CalculationMethod
{
    Unknown = 0,
    MaxOverTop = 1,
    MinUnder = 2,
    AverageOverTop = 3,
    AverageUnder = 4,
}

/// <summary>Reads calculation methods out of rule texts and applies them.</summary>
internal static class CalculationMethodExtension
{
    public static CalculationMethod Parse(string? text) => text switch
    {
        "max_overtop" => CalculationMethod.MaxOverTop,
        "min_under" => CalculationMethod.MinUnder,
        "average_overtop" => CalculationMethod.AverageOverTop,
        "average_under" => CalculationMethod.AverageUnder,
        _ => CalculationMethod.Unknown,
    };

    /// <summary>Whether the stored extremes can answer for the method, however many values there have been.</summary>
    public static bool IsUnLimitedMethod(this CalculationMethod method) =>
        method is CalculationMethod.MaxOverTop or CalculationMethod.MinUnder;

    public static bool Match(this CalculationMethod method, IReadOnlyList<EcpmRecord> records, float threshold)
    {
        // Max, Min and Average throw on an empty sequence of plain numbers, so an empty history is
        // answered here, as no match even for the under methods.
        if (records.Count == 0)
        {
            UserTagEventLogger.Instance.Debug("当前记录为空，运算结果不匹配.");
            return false;
        }

        // With values 10, 20 and 30 and a threshold of 20, the maximum 30 and the average 20 are
        // over, the minimum 10 is under, and AverageUnder fails because 20 < 20 is false.
        return method switch
        {
            CalculationMethod.MaxOverTop => Logged("当前记录最大值", GetMax(records), "比较值") >= threshold,
            CalculationMethod.MinUnder => Logged("当前记录最小值", GetMin(records), "比较值") < threshold,
            CalculationMethod.AverageOverTop => Logged("当前记录平均值", GetAverage(records), "比较大值") >= threshold,
            CalculationMethod.AverageUnder => Logged("当前记录平均值", GetAverage(records), "比较小值") < threshold,
            _ => false,
        };

        double Logged(string figureName, double figure, string thresholdName)
        {
            UserTagEventLogger.Instance.Debug(Invariant($"{figureName} ：{figure},{thresholdName} : {threshold}"));
            return figure;
        }
    }

    public static double GetMax(IEnumerable<EcpmRecord> records) => records.Max(record => record.Value);

    public static double GetMin(IEnumerable<EcpmRecord> records) => records.Min(record => record.Value);

    /// <summary>
    /// The cast makes the sum run in doubles; the overload for long adds in checked arithmetic and
    /// throws when the sum overflows.
    /// </summary>
    public static double GetAverage(IEnumerable<EcpmRecord> records) => records.Average(record => (double)record.Value);
}
