namespace Kestrow.Mediation;

/// <summary>
/// Fills the cache of a full-screen format and shows its ads. Every trigger ends in exactly one result.
/// </summary>
public abstract class FullScreenLoader : AbsAdLoader
{
    private readonly bool _autoLoad;

    /// <param name="autoLoad">Whether it retries failed loads and replaces every ad that has been used.</param>
    private protected FullScreenLoader(AdFormat adFormat, string placementId, bool autoLoad)
        : base(adFormat, placementId, retries: autoLoad)
    {
        _autoLoad = autoLoad;
    }

    public static bool IsFullscreenAdDisplaying
    {
        get => Volatile.Read(ref field);
        internal set => Volatile.Write(ref field, value);
    }

    private protected override bool NeedsAd => !Cache.HasWinner;

    /// <summary>Why a trigger finds no ad.</summary>
    private protected static TriggerCompletionReason Shortage => Mediation.Instance.IsInitialSucceed()
        ? TriggerCompletionReason.NoAvailableAd
        : TriggerCompletionReason.SdkNotInitialized;

    /// <summary>Whether some trigger has taken an ad and not ended yet; the screen has room for only one.</summary>
    private static bool IsScreenTaken { get; set; }

    private AdCacheHolder Cache => AdCacheHolder.GetInstance(AdFormat);

    /// <summary>The ad that could be shown now, or none.</summary>
    private protected IMediationAd? FindAd() =>
        Mediation.Instance.IsInitialSucceed() && !IsScreenTaken ? Cache.FindForTrigger() : null;

    private protected void Announce(TriggerData trigger, IMediationAd? ad)
    {
        Mediation.Instance.RetryConsent();
        ad?.TriggerData = trigger;
        MediationAnalyticApi.CallFullScreenTriggerEvent(IsLoading, trigger, ad);
    }

    /// <param name="prepare">Awaited when the ad has been set aside for this trigger, before it shows.</param>
    private protected static async Task<TriggerResultDetail> ShowAsync(IMediationAd ad, Func<Task>? prepare = null)
    {
        IsScreenTaken = true;
        AdCacheHolder.GetInstance(ad.ReqParam.AdFormat).Remove(ad);
        try
        {
            if (prepare != null)
                await prepare();
            return await new FullScreenShow((FullScreenAd)ad).RunAsync();
        }
        finally
        {
            IsScreenTaken = false;
        }
    }

    private protected static TriggerResultDetail Failure(TriggerCompletionReason reason) =>
        new(UnifiedTriggerResult.Failure, reason);

    /// <summary>Runs a trigger to its end, whatever goes wrong on the way, and hands its result to the game.</summary>
    private protected async Task CompleteAsync(
        TriggerData trigger,
        Task<TriggerResultDetail> outcome,
        Action<UnifiedTriggerResult> report)
    {
        TriggerResultDetail detail;
        try
        {
            detail = await outcome;
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            detail = Failure(TriggerCompletionReason.AdFailedToShow);
        }

        L.DoOutTriggerCompleteBehavior(trigger, detail);
        MediationAnalyticApi.CallFullScreenTriggerCompleteEvent(trigger, detail);
        EngineLog.Guard(report, detail.Result);

        Refill();
        if (detail.FullScreenAd?.ReqParam.AdLoader is FullScreenLoader lender && lender != this)
            lender.Refill();
    }

    private protected override async Task<bool> LoadOnceAsync(string? scene)
    {
        await MediationDebugger.PlacementRequestStateControl.PassAsync(PlacementId);
        MediationAnalyticApi.CallLoadAdEventSingle(AdFormat);

        var session = new TaskCompletionSource<SessionResult>();
        Request(new RequestParameter(this, scene), OnSingleLoaded, session.SetResult);
        var result = await session.Task;
        if (!result.Success)
            return false;

        Cache.Promote(result.GetResult());
        CalvioMediation.Instance.WinnerAdLoadedEvent(result.GetResult());
        return true;
    }

    private protected abstract void Request(
        RequestParameter reqParam,
        Action<IMediationAd> onSingleLoaded,
        Action<SessionResult> onSessionResult);

    private void OnSingleLoaded(IMediationAd ad)
    {
        Cache.Add(ad);
        CalvioMediation.Instance.AdLoadedEvent(ad);
    }

    private void Refill()
    {
        if (_autoLoad)
            StartLoading(scene: null);
    }
}
