namespace Kestrow.Mediation;

/// <summary>One load's request to one network unit.</summary>
public interface IRequest
{
    RequestParameter ReqParam { get; }

    AdParameter AdParam { get; }
}

/// <summary>A request on its way. It ends once: with an ad, with an error, or when its time is up.</summary>
internal sealed class AdRequest : IRequest
{
    private const float DefaultTimeoutSeconds = 30;

    private readonly BaseAdClient _client;
    private readonly RequestGroup _group;
    private MediationAd? _bid;

    public AdRequest(RequestGroup group, RequestParameter reqParam, PlatformMedium medium)
    {
        _group = group;
        ReqParam = reqParam;
        AdParam = new AdParameter(medium, reqParam.AdFormat);
        _client = medium.Platform.GetPlatformClient().GetAdClient(reqParam.AdFormat);
    }

    public RequestParameter ReqParam { get; }

    public AdParameter AdParam { get; }

    public bool HasEnded { get; private set; }

    public async Task RunAsync()
    {
        try
        {
            _client.Request(this);
        }
        catch (Exception error)
        {
            Fail(new SimpleErrorClient(SimpleErrorClient.GeneralCode, error.Message));
        }

        float seconds = ReqParam.Controller.timeout;
        var timeout = new WaitForRealSeconds(seconds > 0 ? seconds : DefaultTimeoutSeconds);
        await Wait.Until(() => HasEnded || !timeout.KeepWaiting);
        Fail(SimpleErrorClient.Timeout);
    }

    public void OnBid(IPluginAd pluginAd)
    {
        _bid = MediationAd.Create(this, _client, pluginAd);
        _group.ReportBid(_bid);

        // Bids are never held back, so the bidder fetches its ad straight away.
        _bid.RaiseCreativeRequest(RequestFacebookCreativeReason.WinBeforeWaiting);
    }

    public void OnNoBid(IAdErrorClient error) => _group.ReportNoBid(this, error);

    /// <summary>The ad that this request has been filled with.</summary>
    public MediationAd AdFor(IPluginAd pluginAd)
    {
        var ad = _bid ?? MediationAd.Create(this, _client, pluginAd);
        ad.PluginAd = pluginAd;
        return ad;
    }

    public void Succeed(MediationAd ad)
    {
        HasEnded = true;
        _group.ReportLoaded(ad);
    }

    public void Fail(IAdErrorClient error)
    {
        if (HasEnded)
            return;

        HasEnded = true;
        _group.ReportFailed(this, error);
    }
}
