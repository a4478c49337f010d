namespace Kestrow.Mediation;

/// <summary>
/// One full-screen ad on screen: it ends when the ad closes or fails, or when the game is back without a word.
/// </summary>
internal sealed class FullScreenShow(FullScreenAd ad)
{
    // How long a close may lag behind the focus. A reward is worth waiting longer for.
    private const float InterstitialGraceSeconds = 0.5f;
    private const float RewardGraceSeconds = 1.5f;

    private readonly TaskCompletionSource<TriggerCompletionReason> _end = new();
    private CancellationWaitForSeconds? _grace;
    private bool _hasLostFocus;
    private bool _isRewarded;

    public async Task<TriggerResultDetail> RunAsync()
    {
        // Subscribed after the reports, which join at this same moment: they tell of the close before the result.
        ad.OnShowPreparationStartedEvent += Listen;
        FocusAnalysisUtils.SendEventWhenFocusAfterShowAd(ad);
        Mediation.Context.OnApplicationFocusEvent += OnFocusChanged;
        FullScreenLoader.IsFullscreenAdDisplaying = true;
        try
        {
            ad.Show();
            var reason = await _end.Task;
            return new TriggerResultDetail(ResultOf(reason), reason, ad);
        }
        finally
        {
            FullScreenLoader.IsFullscreenAdDisplaying = false;
            Mediation.Context.OnApplicationFocusEvent -= OnFocusChanged;
            _grace?.Cancel();
        }
    }

    private void Listen()
    {
        ad.OnUserEarnedRewardEvent += _ => _isRewarded = true;
        ad.OnAdFailedToShowEvent += _ => _end.TrySetResult(TriggerCompletionReason.AdFailedToShow);
        ad.OnAdClosedEvent += () => _end.TrySetResult(TriggerCompletionReason.AdClosed);
    }

    private UnifiedTriggerResult ResultOf(TriggerCompletionReason reason) => reason switch
    {
        TriggerCompletionReason.AdFailedToShow => UnifiedTriggerResult.Failure,
        _ when _isRewarded => UnifiedTriggerResult.ShowAndRewarded,
        _ => UnifiedTriggerResult.ShowNotRewarded,
    };

    private void OnFocusChanged(bool hasFocus)
    {
        _grace?.Cancel();
        _hasLostFocus |= !hasFocus;
        if (hasFocus && _hasLostFocus)
            EndAfterGraceAsync().Forget();
    }

    private async Task EndAfterGraceAsync()
    {
        var grace = _grace = new(ad.UsedAsFormat == AdFormat.Reward ? RewardGraceSeconds : InterstitialGraceSeconds);
        await Wait.For(grace);
        if (!grace.Canceled)
            _end.TrySetResult(TriggerCompletionReason.AdFocusCompatibilityFallback);
    }
}
