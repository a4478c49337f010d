namespace Kestrow.Analytics.Extensions;

/// <summary>Turns amounts of money into US dollars.</summary>
public interface ICurrencyExchanger
{
    /// <returns>None when the currency's rate is unknown.</returns>
    /// <exception cref="InvalidOperationException">The rates have not been loaded.</exception>
    ReportedRevenue? Exchange(string? currency, double value);

    /// <summary>Succeeds once <see cref="Exchange"/> may be called, and fails when it never may.</summary>
    Task WaitForCompletion();
}

/// <summary>An amount of money after conversion.</summary>
public readonly record struct ReportedRevenue(string Currency, double Value);

/// <summary>The name under which the remote controller files its exchanger.</summary>
internal interface ICurrencyExchangeService : ICurrencyExchanger;
