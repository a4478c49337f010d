/*
 * Runs the ad requests of one load side by side and tells subscribers how each goes. RunAsync
 * chooses the units, starts an AdRequest for each and ends when they have ended. Each request is
 * given the group, whose Report methods log an outcome and then raise the matching event. Events
 * are not kept for late subscribers, so subscribe before calling RunAsync.
 */
namespace Kestrow.Mediation;

/// <summary>Requests that run together. The start of a request is always the first that is heard of it.</summary>
internal interface IRequestGroup
{
    event Action<IRequest>? OnSingleRequestEvent;

    event Action<IMediationAd>? OnSingleBiddingSuccessEvent;

    event Action<IRequest, IAdErrorClient>? OnSingleBiddingFailureEvent;

    event Action<IMediationAd>? OnSingleLoadedEvent;

    event Action<IRequest, IAdErrorClient>? OnSingleFailToLoadEvent;
}

/// <summary>
/// Asks every unit of a controller, a frame apart, and waits for all of them. Of a price ladder, it asks one unit.
/// </summary>
internal sealed class RequestGroup(RequestParameter reqParam) : IRequestGroup
{
    public event Action<IRequest>? OnSingleRequestEvent;

    public event Action<IMediationAd>? OnSingleBiddingSuccessEvent;

    public event Action<IRequest, IAdErrorClient>? OnSingleBiddingFailureEvent;

    public event Action<IMediationAd>? OnSingleLoadedEvent;

    public event Action<IRequest, IAdErrorClient>? OnSingleFailToLoadEvent;

    public async Task RunAsync()
    {
        var running = new List<Task>();
        // Covers the whole array, before the choice below leaves any unit out.
        reqParam.Controller.ad.InjectIndex();
        foreach (var medium in await UnitsToAskAsync())
        {
            // No wait before the first unit: three units make two waits.
            if (running.Count > 0)
                await Wait.For(new Mirevo.Core.Utils.WaitForFrames(1));

            var request = new AdRequest(this, reqParam, medium);
            L.DoInAdRequest(reqParam, request.AdParam);
            // Raised before RunAsync, which could report an outcome before it first yields.
            OnSingleRequestEvent?.Invoke(request);
            running.Add(request.RunAsync());
        }

        // All are already under way, so awaiting them in turn takes about as long as the slowest.
        foreach (var request in running)
            await request;
    }

    public void ReportBid(IMediationAd ad)
    {
        L.DoAdRequestSuccessBehavior(L.DoAction.In, "onAdBiddingSuccess", ad);
        OnSingleBiddingSuccessEvent?.Invoke(ad);
    }

    public void ReportNoBid(IRequest request, IAdErrorClient error)
    {
        L.DoAdRequestFailureBehavior(L.DoAction.In, "onAdBiddingFailure", reqParam, request.AdParam, error);
        OnSingleBiddingFailureEvent?.Invoke(request, error);
    }

    public void ReportLoaded(IMediationAd ad)
    {
        L.DoAdRequestSuccessBehavior(L.DoAction.In, "onAdLoaded", ad);
        EngineLog.Raise(OnSingleLoadedEvent, ad);
    }

    public void ReportFailed(IRequest request, IAdErrorClient error)
    {
        L.DoAdRequestFailureBehavior(L.DoAction.In, "onAdFailedToLoad", reqParam, request.AdParam, error);
        OnSingleFailToLoadEvent?.Invoke(request, error);
    }

    private async Task<IEnumerable<PlatformMedium>> UnitsToAskAsync()
    {
        var units = reqParam.Controller.ad.Where(medium => medium.Platform.IsNetwork());
        if (!reqParam.Controller.IsLadder())
            return units;

        var start = await PriceLadder.StartAsync(reqParam);
        // With ladder units A, B and C, a unit D of another network and B as the start, B and D
        // are asked. A null start means that the ladder network has no units here, so nothing is
        // lost.
        return units.Where(medium => medium.Platform != PriceLadder.Network || medium == start);
    }
}
