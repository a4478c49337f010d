/*
 * Simulates the life of an ad unit: a load waits, then fails or yields an ad, and subclasses
 * decide how to show it. For the bidding platform the ad is first announced as a bid, which the
 * game may hold up until it decides. The loaded ad is kept in Ad, which also determines IsReady,
 * and subclasses call ReportImpression when it is shown.
 */
using Newtonsoft.Json;

namespace Pelmora.Device;

/// <summary>The ads of one format from one network, and who hears of them.</summary>
internal sealed record LocalAdClient(int Platform, PluginAdFormat Format, IAdCallbacks Callbacks);

/// <summary>One ad unit of the local plug-in: it holds at most one loaded ad.</summary>
internal abstract class LocalAdUnit(LocalAdClient client, string unitId)
{
    /// <summary>The one network that bids before it delivers.</summary>
    private const int BiddingPlatform = 50001;

    private const string NetworkName = "Kestrow Ads";
    /// <summary>
    /// One impression earns a thousandth of the eCPM, and a dollar has a million micros. An eCPM of
    /// 2.5 thus gives 2500 micros, or $0.0025.
    /// </summary>
    private const double MicrosPerEcpm = 1000;

    private static readonly NativeAdError NoFill = new(204, "No fill");
    private static readonly NativeAdError NoNetwork = new(-1009, "No network");

    private TaskCompletionSource<bool>? _creativeDecision;

    public bool IsReady => Ad != null;

    public bool IsIntercepted { get; set; }

    protected NativeAd? Ad { get; set; }

    protected LocalAdClient Client => client;

    protected string UnitId => unitId;

    public async Task LoadAsync(bool reportsLatency)
    {
        var settings = LocalAdSettings.Current;
        await Wait.RealSeconds(settings.LoadSeconds);

        // Checked after the wait, so a connection lost during the load makes it fail.
        bool fills = settings.Fills && Application.IsOnline;
        bool bids = client.Platform == BiddingPlatform;
        string? latency = reportsLatency ? DescribeLatency(settings, fills) : null;
        if (!fills)
        {
            // The copy made by "with" leaves the shared static errors unchanged.
            var error = (Application.IsOnline ? NoFill : NoNetwork) with { LoadLatency = latency };
            // A bidding platform reports twice: first the failed bid, then the failed load.
            if (bids)
                client.Callbacks.OnAdBiddingFailure(unitId, error);
            client.Callbacks.OnAdFailedToLoad(unitId, error);
            return;
        }

        string network = JsonConvert.SerializeObject(new { network_name = NetworkName, network_placement = unitId });
        var ad = new NativeAd(Guid.NewGuid().ToString("N"), settings.EcpmOf(client.Format), network, latency);
        // A refused ad ends the load silently, with neither a loaded nor a failed callback.
        if (bids && !await BidAsync(ad))
            return;

        // Stored before the callback, so that a listener may show the ad from within it.
        Ad = ad;
        client.Callbacks.OnAdLoaded(unitId, ad);
    }

    /// <summary>
    /// Does nothing when no bid was ever made, and only the first decision on a bid counts.
    /// </summary>
    public void DecideCreative(bool isLoad) => _creativeDecision?.TrySetResult(isLoad);

    public abstract void Show();

    public virtual void Destroy() => Ad = null;

    protected void ReportImpression(NativeAd ad)
    {
        client.Callbacks.OnAdImpression(unitId);
        client.Callbacks.OnAdPaid(unitId, Convert.ToInt64(ad.Ecpm * MicrosPerEcpm), "USD", ad.ExtraParams);
    }

    /// <returns>Whether the ad is wanted.</returns>
    private Task<bool> BidAsync(NativeAd ad)
    {
        // Created before the callback, so that a listener can decide while it runs. IsIntercepted
        // is read afterwards, so it can also be set there. An intercepted bid waits, without a
        // time limit, for DecideCreative.
        var decision = _creativeDecision = new TaskCompletionSource<bool>();
        client.Callbacks.OnAdBiddingSuccess(unitId, ad);
        return IsIntercepted ? decision.Task : Task.FromResult(true);
    }

    /// <summary>
    /// Gives an array with one entry. The latency is the configured wait, not a measured one: 1.5
    /// seconds becomes 1500.
    /// </summary>
    private string DescribeLatency(LocalAdSettings settings, bool fills) => JsonConvert.SerializeObject(new[]
    {
        new
        {
            network_name = NetworkName,
            placement_id = unitId,
            latency = (long)TimeSpan.FromSeconds(settings.LoadSeconds).TotalMilliseconds,
            load_status = fills ? "loaded" : "failed",
        },
    });
}
