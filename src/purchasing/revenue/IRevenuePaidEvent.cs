namespace Kestrow.Purchasing;

/// <summary>What one delivered purchase earned, after conversion.</summary>
public interface IRevenuePaidEvent
{
    string IsoCurrencyCode { get; }

    double Revenue { get; }
}
