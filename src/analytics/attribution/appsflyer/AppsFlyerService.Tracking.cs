/*
 * Turns the reports of AttributeModule into calls on the AppsFlyer tracker. StartSdk attaches the
 * handlers through ListenToReports once the tracker has been initialized. Each sending handler
 * first drops reports that lack what it needs, then writes a log line and sends. Purchases and
 * other revenue share RevenueValues, so both name currency and amount alike.
 */
namespace Kestrow.Analytics;

internal sealed partial class AppsFlyerService : IAttributionService
{
    private const string PurchaseEvent = "af_purchase";
    private const string UnknownName = "unknown";
    private const int RevenueDecimals = 5;

    public void OnTrackEvent(object? sender, EventToken? eventToken)
    {
        // The token only decides whether the event is meant to be sent; AppsFlyer receives just
        // the name.
        if (eventToken is not { Token.Length: > 0, EventName.Length: > 0 })
            return;

        Write($"TRACK_EVENT : {eventToken}");
        Tracker.SendEvent(eventToken.EventName, new Dictionary<string, string?>());
    }

    // AppsFlyer hears only of purchases that succeed.
    public void OnTrackTransactionStart(object? sender, Transaction? transaction)
    {
    }

    public void OnTrackTransactionSuccess(object? sender, Transaction? transaction)
    {
        // With the connector on, StartSdk has the SDK observe purchases itself, and an event from
        // here would report the same sale twice. A missing setting counts as off.
        if (AppsFlyerSetting?.EnableAppsFlyerPurchaseConnector == true)
        {
            Write("TRACK_TRANSACTION_SUCCESS : {EventName:af_purchase,Because the AppsFlyer purchaseConnector " +
                "is enabled, internal value event reporting is disabled}");
            return;
        }

        if (transaction is not { EventName.Length: > 0 })
            return;

        Write($"TRACK_TRANSACTION_SUCCESS : {transaction.DescribeAs(PurchaseEvent)}");
        // A purchase without a revenue is still reported, with an amount of 0. Its own event name
        // is only required to be there: what is sent is "af_purchase".
        var values = RevenueValues(transaction.Revenue ?? 0, transaction.Currency);
        values["af_quantity"] = "1";
        Tracker.SendEvent(PurchaseEvent, values);
    }

    public void OnTrackRevenueEvent(object? sender, RevenueEvent? revenue)
    {
        // Unlike a purchase, this keeps its own event name and carries no quantity.
        if (revenue is not { EventToken.Length: > 0, EventName.Length: > 0 })
            return;

        Write($"TRACK_REVENUE_EVENT : {revenue}");
        Tracker.SendEvent(revenue.EventName, RevenueValues(revenue.Value, revenue.Currency));
    }

    public void OnTrackAdRevenue(object? sender, AdvertisingContext? ad)
    {
        if (ad is null)
            return;

        var mediation = ToAppsFlyMediationType(ad.Source);
        Write($"Track ad adRevenue by appsFlyer, mediation type is [{mediation}]");
        var values = new Dictionary<string, string?> { ["ad_unit"] = ad.RevenueUnit, ["placement"] = ad.Placement };
        // A report that AttributeModule had to copy has no AdType set, so the key is then left
        // out.
        if (!string.IsNullOrEmpty(ad.AdType))
            values["ad_type"] = ad.AdType;

        Tracker.LogAdRevenue(
            new(ad.RevenueNetworkName ?? UnknownName, mediation, ad.RevenueCurrency ?? UnknownName, ad.RevenueAmount),
            values);
    }

    private static Dictionary<string, string?> RevenueValues(double revenue, string? currency) => new()
    {
        ["af_currency"] = currency,
        ["af_revenue"] = revenue.ToFormatDecimal(RevenueDecimals).ToString(),
    };

    /// <summary>
    /// A source without a line here throws, and OnTrackAdRevenue asks before it sends, so that
    /// impression does not reach AppsFlyer. A new mediation network needs its own case.
    /// </summary>
    private static TrackedMediation ToAppsFlyMediationType(MediationNetworkType mediationNetworkType) =>
        mediationNetworkType switch
        {
            MediationNetworkType.Applovin => TrackedMediation.ApplovinMax,
            MediationNetworkType.TradPlus => TrackedMediation.Tradplus,
            MediationNetworkType.IronSource => TrackedMediation.IronSource,
            _ => throw new ArgumentOutOfRangeException(nameof(mediationNetworkType), mediationNetworkType, null),
        };

    /// <summary>
    /// To be called once: a second call would attach the handlers again and send each report twice.
    /// </summary>
    private void ListenToReports()
    {
        MainModule.OnTrackEvent += OnTrackEvent;
        MainModule.OnTrackTransactionStart += OnTrackTransactionStart;
        MainModule.OnTrackTransactionSuccess += OnTrackTransactionSuccess;
        MainModule.OnTrackRevenueEvent += OnTrackRevenueEvent;
        MainModule.OnTrackAdRevenue += OnTrackAdRevenue;
    }
}
