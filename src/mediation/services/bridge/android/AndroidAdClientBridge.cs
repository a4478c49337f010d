/*
 * Links one ad client with its counterpart in the plug-in. The constructor registers the pair
 * under UniqueId, and each later call sends that handle along with the unit. Those calls go
 * through AndroidAdBridge.Plugin and so need the main thread, unlike the registration. Callbacks
 * take the opposite way: they are handed to the client unchanged, on the thread on which they
 * arrive.
 */
namespace Kestrow.Mediation;

/// <summary>Carries the calls of one ad client to the Android plug-in, and its callbacks back as they come.</summary>
internal sealed class AndroidAdClientBridge : OptimizedAndroidJavaProxy, IAdClientBridge, IAdCallbacks
{
    private readonly IAdClient _adClient;
    /// <summary>
    /// The same object as _adClient, held as the receiver of callbacks.
    /// </summary>
    private readonly IAdMappingCallback _mappingCallback;

    /// <summary>
    /// The interface name is worked out before the body runs, so an unsupported format throws
    /// before anything is registered.
    /// </summary>
    public AndroidAdClientBridge(BaseAdClient adClient) : base(CallbackInterfaceOf(adClient.AdFormat))
    {
        _adClient = adClient;
        _mappingCallback = adClient;
        UniqueId = adClient.UniqueId;
        // Must stay last: the call hands this object to the plug-in, and a callback that came at
        // once would need _mappingCallback to be set.
        AdClientCreated = AndroidAdBridge.CreateClient(UniqueId, adClient.Platform, adClient.AdFormat, this);
    }

    /// <summary>
    /// The plug-in's answer to the registration, taken once and not updated.
    /// </summary>
    public bool AdClientCreated { get; }

    /// <summary>
    /// Asks the client, not the plug-in, so it needs no main thread on the bridge's account.
    /// </summary>
    public bool IsDestroyed => _adClient.IsDestroyed;

    /// <summary>The handle by which the plug-in knows the client.</summary>
    public long UniqueId { get; }

    private static IAdPlugin Plugin => AndroidAdBridge.Plugin;

    /// <summary>
    /// The banner form: size and position travel as plain numbers, so the position's enum values
    /// are part of the agreement with the plug-in.
    /// </summary>
    public void LoadAd(string unitId, AdSize adSize, AdPosition adPosition) =>
        Plugin.Client_Load(UniqueId, unitId, adSize.Width, adSize.Height, (int)adPosition);

    public void LoadAd(string unitId) => Plugin.Client_Load(UniqueId, unitId);

    public void SetExtraParameter(string unitId, string key, string value) =>
        Plugin.Client_SetExtraParameter(UniqueId, unitId, key, value);

    public bool IsReady(string unitId) => Plugin.Client_IsReady(UniqueId, unitId);

    public void Show(string unitId) => Plugin.Client_Show(UniqueId, unitId);

    public void Hide(string unitId) => Plugin.Client_Hide(UniqueId, unitId);

    public void Destroy(string unitId) => Plugin.Client_Destroy(UniqueId, unitId);

    /// <summary>
    /// A win and a loss share one plug-in method and differ only in the flag, as do the two
    /// creative notices further down.
    /// </summary>
    public void NotifyWin(string unitId) => Plugin.Client_NotifyWinOrLoss(UniqueId, unitId, win: true);

    public void NotifyLoss(string unitId) => Plugin.Client_NotifyWinOrLoss(UniqueId, unitId, win: false);

    public void SetInterceptAdCreativeRequest(string unitId, bool isIntercept) =>
        Plugin.Client_SetInterceptAdCreativeRequest(UniqueId, unitId, isIntercept);

    public bool IsInterceptAdCreativeRequest(string unitId) =>
        Plugin.Client_IsInterceptAdCreativeRequest(UniqueId, unitId);

    public void NotifyLoadAdCreative(string unitId) =>
        Plugin.Client_NotifyLoadAdCreativeOrNot(UniqueId, unitId, isLoad: true);

    public void NotifyNotLoadAdCreative(string unitId) =>
        Plugin.Client_NotifyLoadAdCreativeOrNot(UniqueId, unitId, isLoad: false);

    /// <summary>
    /// The ad is passed as the untyped object that came from the plug-in; reading it is left to the
    /// client.
    /// </summary>
    public void OnAdBiddingSuccess(string unitId, object? mediationAd) =>
        _mappingCallback.OnAdBiddingSuccess(unitId, mediationAd);

    public void OnAdBiddingFailure(string unitId, object? errorClient) =>
        _mappingCallback.OnAdBiddingFailure(unitId, errorClient);

    public void OnAdLoaded(string unitId, object? mediationAd) => _mappingCallback.OnAdLoaded(unitId, mediationAd);

    public void OnAdFailedToLoad(string unitId, object? errorClient) =>
        _mappingCallback.OnAdFailedToLoad(unitId, errorClient);

    public void OnAdFailedToShow(string unitId, object? errorClient) =>
        _mappingCallback.OnAdFailedToShow(unitId, errorClient);

    public void OnAdImpression(string unitId) => _mappingCallback.OnAdImpression(unitId);

    /// <summary>
    /// The amount and its currency are forwarded without conversion.
    /// </summary>
    public void OnAdPaid(string unitId, long valueInMicros, string? currencyCode, string? jsonExtraParams) =>
        _mappingCallback.OnAdPaid(unitId, valueInMicros, currencyCode, jsonExtraParams);

    public void OnAdClicked(string unitId) => _mappingCallback.OnAdClicked(unitId);

    public void OnUserEarnedReward(string unitId) => _mappingCallback.OnUserEarnedReward(unitId);

    public void OnAdClosed(string unitId) => _mappingCallback.OnAdClosed(unitId);

    public void OnBannerDetailOpened(string unitId) => _mappingCallback.OnBannerDetailOpened(unitId);

    public void OnBannerDetailClosed(string unitId) => _mappingCallback.OnBannerDetailClosed(unitId);

    /// <summary>
    /// The format's own name becomes part of the Java name: Reward gives "KestrowRewardCallback2".
    /// Renaming an enum member would therefore break the match with the plug-in's interface.
    /// </summary>
    private static string CallbackInterfaceOf(AdFormat format) => format switch
    {
        AdFormat.Banner or AdFormat.Interstitial or AdFormat.Reward =>
            $"com.kestrow.ads.plugins.transform.Kestrow{format}Callback2",
        _ => throw new NotSupportedException($"Do not support {format}"),
    };
}
