/*
 * Waits for the rate table and converts a purchase amount into dollars. When the controller or its
 * rates are unavailable, dollar amounts pass through unchanged and others give null, as does a
 * currency without a rate.
 */
using Kestrow.Purchasing;

namespace Kestrow.Analytics.Extensions.Remote;

/// <summary>Gives purchasing the remote controller's exchange rates.</summary>
public sealed class RevenueConverter : IRevenueConverter
{
    public async Task<double?> ToDollarsAsync(string currency, double amount)
    {
        try
        {
            var exchanger = Packages.Require<IRemoteController>().GetCurrencyExchanger();
            await exchanger.WaitForCompletion();
            return exchanger.Exchange(currency, amount)?.Value;
        }
        catch (Exception error)
        {
            RemoteControllerLogger.Instance.Warn($"There are no exchange rates: {error.Message}");
            return Money.Dollars.Equals(currency, StringComparison.OrdinalIgnoreCase) ? amount : null;
        }
    }
}
