/*
 * Connects the events of request groups to one SingleAdLogEventHandler for each request. A request
 * event creates the log and stores it under a key; the bidding, load and error events find it
 * again by that key. The subscriptions have to be made before the groups start, or their first
 * requests go unheard.
 */
namespace Kestrow.Mediation;

/// <summary>Gives each network request of one full-screen load a log of its own.</summary>
internal sealed class AdsLogEventHandler(RequestParameter reqParam)
{
    public RequestParameter ReqParam => reqParam;

    /// <summary>
    /// The group's hash code keeps apart the same step and unit in two groups of one load.
    /// </summary>
    public static string GenerateKey(IRequestGroup group, AdParameter adParam) =>
        $"{group.GetHashCode()}_{adParam.AdStep}_{adParam.SdkUnitId}";

    public void NotifyBeforeStartRequestGroups(IEnumerable<IRequestGroup> requestGroups)
    {
        if (ReqParam.AdFormat == AdFormat.Banner)
            return;

        var handlers = new Dictionary<string, SingleAdLogEventHandler>();
        foreach (var group in requestGroups)
        {
            // Throws when the key is unknown, so a group must announce a request before it reports
            // anything about it.
            SingleAdLogEventHandler LogOf(IRequest request) => handlers[GenerateKey(group, request.AdParam)];

            group.OnSingleRequestEvent += request =>
            {
                handlers[GenerateKey(group, request.AdParam)] = new SingleAdLogEventHandler(ReqParam);
                LogOf(request).OnRequest(request.AdParam);
            };
            group.OnSingleBiddingSuccessEvent += ad => LogOf(ad.Request).OnBiddingSuccess(ad);
            group.OnSingleLoadedEvent += ad => LogOf(ad.Request).OnLoaded(ad);
            group.OnSingleBiddingFailureEvent += (request, error) =>
                LogOf(request).OnError(AdsErrorType.BiddingError, error);
            group.OnSingleFailToLoadEvent += (request, error) => LogOf(request).OnError(AdsErrorType.LoadError, error);
        }
    }
}
