namespace Kestrow.Mediation;

/// <summary>Loads and shows the rewarded ads of a placement.</summary>
public sealed class RewardLoader(string placementId, bool autoLoad)
    : FullScreenLoader(AdFormat.Reward, placementId, autoLoad)
{
    public enum TriggerResult
    {
        ShowAndRewarded = 0,
        ShowNotRewarded = 1,
        ShowFailure = 2,
    }

    /// <summary>Shows a rewarded ad, waiting some seconds for one if none is ready.</summary>
    /// <param name="progressCallback">Gets the share of the wait that has passed, in each frame of it.</param>
    /// <returns>Cancelling it ends the wait with a failure; an ad that already shows stays.</returns>
    public CancellationTokenSource TriggerWithProgress(
        string? scene,
        float timeout,
        Action<float>? progressCallback,
        Action<TriggerResult>? resultCallback)
    {
        KestrowSyncContext.CheckKestrowContext();
        var trigger = new TriggerData(this, scene);
        var cancellation = new CancellationTokenSource();
        CompleteAsync(trigger, RunAsync(trigger, timeout, progressCallback, cancellation.Token), Report).Forget();
        return cancellation;

        // The two enumerations are numbered alike.
        void Report(UnifiedTriggerResult result) => resultCallback?.Invoke((TriggerResult)result);
    }

    private protected override void Request(
        RequestParameter reqParam,
        Action<IMediationAd> onSingleLoaded,
        Action<SessionResult> onSessionResult) => Mediation.Api.LoadReward(reqParam, onSingleLoaded, onSessionResult);

    private async Task<TriggerResultDetail> RunAsync(
        TriggerData trigger,
        float timeout,
        Action<float>? reportProgress,
        CancellationToken cancellation)
    {
        var ad = FindAd();
        Announce(trigger, ad);
        if (ad != null)
            return await ShowAsync(ad);

        Load(trigger.Scene);
        for (float waited = 0; waited < timeout;)
        {
            await Wait.NextFrame(CancellationToken.None);
            if (cancellation.IsCancellationRequested)
                return Failure(TriggerCompletionReason.CanceledByUser);

            waited += Time.RealDeltaTime;
            EngineLog.Raise(reportProgress, Math.Min(waited / timeout, 1));
            if (FindAd() is { } late)
            {
                late.TriggerData = trigger;
                MediationAnalyticApi.TrackAdBehaviorOnCallShow(late);
                return await ShowAsync(late);
            }
        }

        return Failure(Shortage);
    }
}
