/*
 * Holds what is known about one ad and turns the reports of its client into events. Readiness,
 * showing and release are left to the client, which records by unit id the ad that it holds, so no
 * second copy of that state can drift here. Show notes the first call and hands over to the
 * client, whose callbacks come back through the Raise methods.
 */
namespace Kestrow.Mediation;

/// <summary>
/// What banners and full-screen ads share. A failing listener never keeps the next one from being told.
/// </summary>
internal abstract class MediationAd(IRequest request, BaseAdClient client, IPluginAd pluginAd) : IMediationAd
{
    private readonly long _createdTime = GameTime.GetTimestamps();
    private long? _callShowTime;

    public event Action? OnShowPreparationStartedEvent;

    public event Action<RequestFacebookCreativeReason>? OnBiddingCreativeRequestEvent;

    public event Action? OnAdImpressionEvent;

    public event Action? OnAdClickedEvent;

    public event Action<AdValue, ExtraParams?>? OnAdPaidEvent;

    public IRequest Request => request;

    public RequestParameter ReqParam => request.ReqParam;

    public AdParameter AdParam => request.AdParam;

    /// <summary>
    /// An interstitial shown by a rewarded trigger gives Reward here while ReqParam.AdFormat stays
    /// Interstitial; FullScreenAd.RaiseClosed needs that difference to grant the reward.
    /// </summary>
    public AdFormat UsedAsFormat => TriggerData?.AdLoader.AdFormat ?? ReqParam.AdFormat;

    public TriggerData? TriggerData { get; set; }

    public bool IsDiscarded { get; set; }

    public bool IsDuplicateAd { get; set; }

    public bool IsReady => client.Holds(this);

    public ExtraData ExtraData { get; private set; } = NetworkOf(pluginAd, request);

    public IPluginAd PluginAd
    {
        get;
        // Keeps ExtraData in step when a banner is renewed. The initialiser below fills the
        // backing field without running this setter, so ExtraData has its own.
        set
        {
            field = value;
            ExtraData = NetworkOf(value, request);
        }
    } = pluginAd;

    public string UnitId => AdParam.ReqSdkUnitId;

    protected BaseAdClient Client => client;

    public static MediationAd Create(IRequest request, BaseAdClient client, IPluginAd pluginAd) =>
        client.AdFormat == AdFormat.Banner
            ? new BannerAd(request, client, pluginAd)
            : new FullScreenAd(request, client, pluginAd);

    public long GetCreatedTime() => _createdTime;

    public long GetCallShowTime() => _callShowTime ?? 0;

    /// <summary>
    /// The first matching arm counts: with the monitor on, its configured figure overrides even a
    /// network's own price. Otherwise a RevenuePluginAd of 2.5 gives 2.5, and an EmptyPluginAd
    /// falls back to the unit's ECpm.
    /// </summary>
    public double GetValue() => PluginAd switch
    {
        _ when Mediation.IsMonitorAdOn() => AdParam.Medium.extra_data.returnECpm,
        RevenuePluginAd priced => priced.Value,
        _ => AdParam.ECpm,
    };

    public string ToSimpleString() =>
        Invariant($"AdFormat={ReqParam.AdFormat}, Platform={AdParam.Platform}, UnitId={UnitId}, Value={GetValue()}");

    public void NotifyWin() => client.NotifyWin(UnitId);

    public void Show()
    {
        // A banner may come here repeatedly, but its first time stays. It is set before the event,
        // so listeners can already read it.
        if (_callShowTime == null)
        {
            _callShowTime = GameTime.GetTimestamps();
            if (this is BannerAd)
                MediationAnalyticApi.CallShowBanner(this);
            EngineLog.Raise(OnShowPreparationStartedEvent);
        }

        MediationAnalyticApi.CallShowBannerEveryTime(this);
        client.Show(this);
    }

    public void Destroy() => client.Release(this);

    public void RaiseCreativeRequest(RequestFacebookCreativeReason reason) =>
        EngineLog.Raise(OnBiddingCreativeRequestEvent, reason);

    public void RaiseImpression() => EngineLog.Raise(OnAdImpressionEvent);

    public void RaiseClicked() => EngineLog.Raise(OnAdClickedEvent);

    public void RaisePaid(AdValue value, ExtraParams? extraParams)
    {
        // Replaced before the listeners run, so they see the network that the payment names; null
        // keeps the earlier one.
        if (extraParams != null)
            ExtraData = ExtraData.From(extraParams, AdParam.Platform);
        foreach (var listener in Delegate.EnumerateInvocationList(OnAdPaidEvent))
            EngineLog.Guard(() => listener(value, extraParams));
    }

    private static ExtraData NetworkOf(IPluginAd pluginAd, IRequest request) =>
        ExtraData.From((pluginAd as RevenuePluginAd)?.ExtraParams, request.AdParam.Platform);
}
