/*
 * Has one handler for each tracking event of AttributeModule, with matching signatures so they can
 * be attached directly; a report may be null and has to be checked.
 */
namespace Kestrow.Analytics;

/// <summary>A service that receives the attribution package's tracking reports.</summary>
internal interface IAttributionService
{
    void OnTrackEvent(object? sender, EventToken? eventToken);

    void OnTrackTransactionStart(object? sender, Transaction? transaction);

    void OnTrackTransactionSuccess(object? sender, Transaction? transaction);

    void OnTrackRevenueEvent(object? sender, RevenueEvent? revenue);

    void OnTrackAdRevenue(object? sender, AdvertisingContext? ad);
}
