/*
 * Turns the reports of AttributeModule into Facebook app events. Checkouts and purchases are sent
 * only while automatic logging is off, and both describe the product through ProductParameters. Ad
 * impressions do not depend on that switch.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kestrow.Analytics;

internal sealed partial class FacebookCampaignService : IAttributionService
{
    private const string CheckoutEvent = "fb_mobile_initiated_checkout";

    /// <summary>
    /// Read once, when the service is created. When it is on, the SDK logs purchases itself, and
    /// the two transaction handlers stay silent so that a sale is not counted twice.
    /// </summary>
    private readonly bool _autoLogEvent = AnalysisSetting.LoadSettings().FacebookSetting.AutoLogAppEventsEnabled;

    // Tokens belong to AppsFlyer: Facebook hears neither of the two reports that carry one.
    public void OnTrackEvent(object? sender, EventToken? eventToken)
    {
    }

    public void OnTrackRevenueEvent(object? sender, RevenueEvent? revenue)
    {
    }

    public void OnTrackAdRevenue(object? sender, AdvertisingContext? ad)
    {
        if (ad is null)
            return;

        Log("Track ad adRevenue by facebook!", LogLevel.Debug);
        var parameters = new Dictionary<string, object?> { [FacebookService.CurrencyKey] = ad.RevenueCurrency };
        Phone.AppEvents.LogAppEvent("AdImpression", (float)ad.RevenueAmount, parameters);
    }

    public void OnTrackTransactionStart(object? sender, Transaction? transaction)
    {
        if (transaction is null || _autoLogEvent)
            return;

        Log($"TRACK_TRANSACTION_START : {transaction.DescribeAs(CheckoutEvent)}", LogLevel.Debug);
        var parameters = ProductParameters(transaction.ProductId, transaction.Revenue);
        // Needs both values: a revenue of 4.99 with a null currency gives "0".
        parameters["fb_payment_info_available"] = transaction is { Revenue: not null, Currency: not null } ? "1" : "0";
        if (!string.IsNullOrEmpty(transaction.Currency))
            parameters[FacebookService.CurrencyKey] = transaction.Currency;
        // A missing revenue stays null here, while a completed purchase reports 0 instead.
        Phone.AppEvents.LogAppEvent(CheckoutEvent, (float?)transaction.Revenue, parameters);
    }

    public void OnTrackTransactionSuccess(object? sender, Transaction? transaction)
    {
        if (transaction is not { EventName.Length: > 0 } || _autoLogEvent)
            return;

        Log($"TRACK_TRANSACTION_SUCCESS : {transaction.DescribeAs("FB.LogPurchase")}", LogLevel.Debug);
        // Because the 0 is also passed to ProductParameters, the item gets a price of 0, where a
        // checkout without revenue leaves the price out.
        var revenue = transaction.Revenue ?? 0;
        var parameters = ProductParameters(transaction.ProductId, revenue);
        parameters[FacebookService.CurrencyKey] = transaction.Currency is { Length: > 0 } currency ? currency : "USD";
        Phone.AppEvents.LogPurchase((float)revenue, transaction.Currency, parameters);
    }

    /// <summary>
    /// The content entries are JSON held as text. For "gem" at 4.99, fb_content_id is ["gem"] and
    /// fb_content is [{"id":"gem","quantity":1,"item_price":4.99}]; with a null price, item_price
    /// is missing.
    /// </summary>
    private static Dictionary<string, object?> ProductParameters(string? productId, double? price)
    {
        var item = new JsonObject { ["id"] = productId, ["quantity"] = 1 };
        if (price is not null)
            item["item_price"] = price;

        return new Dictionary<string, object?>
        {
            ["fb_num_items"] = 1,
            ["fb_content_type"] = "product",
            ["fb_content_id"] = JsonSerializer.Serialize(new[] { productId }),
            ["fb_content"] = new JsonArray(item).ToJsonString(),
            ["external_id"] = PlatformApplication.Application.GetClientId(),
        };
    }
}
