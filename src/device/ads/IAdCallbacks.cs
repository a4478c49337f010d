namespace Pelmora.Device;

/// <summary>
/// What the plug-in reports about the ads of one client, on any thread. It describes an ad with a
/// <see cref="NativeAd"/> and an error with a <see cref="NativeAdError"/>.
/// </summary>
public interface IAdCallbacks
{
    void OnAdBiddingSuccess(string unitId, object? mediationAd);

    void OnAdBiddingFailure(string unitId, object? errorClient);

    void OnAdLoaded(string unitId, object? mediationAd);

    void OnAdFailedToLoad(string unitId, object? errorClient);

    void OnAdFailedToShow(string unitId, object? errorClient);

    void OnAdImpression(string unitId);

    void OnAdPaid(string unitId, long valueInMicros, string? currencyCode, string? jsonExtraParams);

    void OnAdClicked(string unitId);

    void OnUserEarnedReward(string unitId);

    void OnAdClosed(string unitId);

    void OnBannerDetailOpened(string unitId);

    void OnBannerDetailClosed(string unitId);
}

/// <summary>A loaded ad as the plug-in describes it.</summary>
/// <param name="Ecpm">US dollars for a thousand impressions.</param>
/// <param name="ExtraParams">A JSON object that names the network which serves the ad.</param>
/// <param name="LoadLatency">A JSON list of how long each network took; none unless this install is sampled.</param>
public sealed record NativeAd(string Id, double Ecpm, string? ExtraParams = null, string? LoadLatency = null);

/// <summary>A failure as the plug-in describes it.</summary>
public sealed record NativeAdError(int Code, string Message)
{
    public string? NetworkCode { get; init; }

    public string? NetworkMessage { get; init; }

    /// <inheritdoc cref="NativeAd.LoadLatency"/>
    public string? LoadLatency { get; init; }
}
