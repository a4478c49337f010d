namespace Kestrow.Analytics.Extensions;

/// <summary>The predicted rates of one rule, each of which replaces the rule's own where it is given.</summary>
public interface IReportConfig
{
    IOptionalValue<float> ValueRate { get; }

    IOptionalValue<float> MultiShotsRate { get; }
}
