/*
 * Shows a cached interstitial on request, without waiting for a load. Trigger hands RunAsync's
 * task to the inherited CompleteAsync, which turns an exception into a failure, calls the game
 * back and, with autoLoad, starts the next load. RunAsync consults the background check, looks in
 * the cache of this format, and lets the game prepare before the ad shows or the failure is
 * returned.
 */
namespace Kestrow.Mediation;

/// <summary>Loads and shows the interstitials of a placement.</summary>
public sealed class InterstitialLoader(string placementId, bool autoLoad)
    : FullScreenLoader(AdFormat.Interstitial, placementId, autoLoad)
{
    public enum TriggerResult
    {
        Success = 0,
        Failure = 1,
    }

    /// <summary>Shows an interstitial if one is ready; it never waits for one.</summary>
    /// <param name="preProcessingFunc">Told first whether there is an ad; may answer with something to await.</param>
    public void Trigger(
        string? scene,
        Action<TriggerResult>? resultCallback,
        Func<bool, MVSyncContextAwaiter?>? preProcessingFunc = null,
        TriggerParams triggerParams = default)
    {
        KestrowSyncContext.CheckKestrowContext();
        var trigger = new TriggerData(this, scene, triggerParams);
        CompleteAsync(trigger, RunAsync(trigger, preProcessingFunc), Report).Forget();

        // Mapped rather than cast, because Failure is 2 there and 1 here; rewarded or not, a shown
        // ad is a Success.
        void Report(UnifiedTriggerResult result) => resultCallback?.Invoke(
            result == UnifiedTriggerResult.Failure ? TriggerResult.Failure : TriggerResult.Success);
    }

    private protected override void Request(
        RequestParameter reqParam,
        Action<IMediationAd> onSingleLoaded,
        Action<SessionResult> onSessionResult) =>
        Mediation.Api.LoadInterstitial(reqParam, onSingleLoaded, onSessionResult);

    private async Task<TriggerResultDetail> RunAsync(TriggerData trigger, Func<bool, MVSyncContextAwaiter?>? preProcess)
    {
        bool isAllowed = BackgroundTriggerChecker.CanTrigger(trigger);
        var ad = isAllowed ? FindAd() : null;
        Announce(trigger, ad);
        // PrepareAsync is passed, not called, so ShowAsync takes the ad out of the cache before
        // the game's wait begins.
        if (ad != null)
            return await ShowAsync(ad, PrepareAsync);

        // Settled before the wait below, so it tells why there was no ad at the moment of the
        // trigger.
        var reason = isAllowed ? Shortage : TriggerCompletionReason.ReturnedFromBackgroundTooSoon;
        await PrepareAsync();
        return Failure(reason);

        async Task PrepareAsync()
        {
            if (preProcess?.Invoke(ad != null) is { } ready)
                await ready;
        }
    }
}
