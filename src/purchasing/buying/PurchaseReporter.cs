/*
 * Sends a purchase's events at three moments. Started runs before the store is asked, Delivered
 * once the game has handed out the goods, and Earned when the revenue conversion has ended.
 * Analytics gets the first two and attribution the first and last, because its success event needs
 * the converted amount. Where either service can't be resolved, its events are skipped.
 */
using Kestrow.Analytics;
using Kestrow.Host;

namespace Kestrow.Purchasing;

/// <summary>Tells analytics and attribution of the start and the success of a purchase.</summary>
internal sealed class PurchaseReporter(PurchasingSettings settings)
{
    private const string StartEvent = "iap_pay_init";
    private const string DeliveredEvent = "lib_iap_pay_success";
    private const string SuccessEvent = "iap_purchase_success";

    /// <summary>
    /// Created on first use and then shared by all reporters. A null result isn't kept, so a later
    /// event tries again if analytics wasn't available yet.
    /// </summary>
    private static ICondition? Sender =>
        field ??= GameContext.Resolve<IAnalysis>()?.CreateCondition(platform => platform != Platform.Facebook);

    private static IAttribution? Attribution => GameContext.Resolve<IAttribution>();

    /// <summary>
    /// The Android token wins when it is set; otherwise the general one is used.
    /// </summary>
    private string EventToken =>
        string.IsNullOrEmpty(settings.AdjustEventTokenAndroid)
            ? settings.AdjustEventToken
            : settings.AdjustEventTokenAndroid;

    /// <param name="request">What is being bought.</param>
    /// <param name="listing">The store's price, if it has been fetched.</param>
    public void Started(PurchaseRequest request, IStoreProduct? listing)
    {
        // Stays null without a fetched listing: attribution gets that null, while Describe turns
        // it into a price of 0 for analytics.
        var price = (double?)listing?.LocalizedPrice;
        var currency = listing?.IsoCurrencyCode;
        Sender?.SendEvent(StartEvent, Describe(request, price, currency));
        Attribution?.TrackTransactionStart(new Transaction(StartEvent, "", request.ProductId, "", price, currency));
    }

    public void Delivered(PurchaseRequest request, ITransaction transaction, int timesBought)
    {
        var price = (double)transaction.LocalizedPrice;
        var currency = transaction.IsoCurrencyCode;
        // Built once because both success events carry the same parameters, the caller's own
        // coming first.
        EventParameter[] parameters =
        [
            .. Describe(request, price, currency),
            ("order_id", transaction.OrderId ?? ""),
            ("purchase_count", timesBought),
        ];
        Sender?.SendEvent(DeliveredEvent, parameters);
        Sender?.SendEvent(SuccessEvent, parameters);
    }

    /// <summary>Gives attribution the converted revenue or, where there is none, the store's own price.</summary>
    public void Earned(PurchaseRequest request, ITransaction transaction, IRevenuePaidEvent? revenue)
    {
        var price = revenue?.Revenue ?? (double)transaction.LocalizedPrice;
        var currency = revenue?.IsoCurrencyCode ?? transaction.IsoCurrencyCode;
        Attribution?.TrackTransactionSuccess(
            new Transaction(SuccessEvent, EventToken, request.ProductId, transaction.OrderId, price, currency));
    }

    private static EventParameter[] Describe(PurchaseRequest request, double? price, string? currency) =>
    [
        .. request.EventParameters,
        ("product_id", request.ProductId),
        ("price", price ?? 0),
        ("currency", currency ?? ""),
    ];
}
