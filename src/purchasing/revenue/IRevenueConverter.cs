namespace Kestrow.Purchasing;

/// <summary>Where purchasing gets its exchange rates; the application connects it to whoever knows them.</summary>
public interface IRevenueConverter
{
    /// <summary>The amount in US dollars, or null when the currency's rate is unknown.</summary>
    Task<double?> ToDollarsAsync(string currency, double amount);
}
