namespace Kestrow.Mediation;

/// <summary>How a full-screen trigger ended, and with which ad if it had one.</summary>
internal sealed record TriggerResultDetail(
    UnifiedTriggerResult Result,
    TriggerCompletionReason Reason,
    IMediationAd? FullScreenAd = null);

internal enum UnifiedTriggerResult
{
    ShowAndRewarded = 0,
    ShowNotRewarded = 1,
    Failure = 2,
}

internal enum TriggerCompletionReason
{
    None = 0,
    AdClosed = 1,
    AdFailedToShow = 2,

    /// <summary>The game came back to the front, but the ad never said that it had closed.</summary>
    AdFocusCompatibilityFallback = 3,

    CanceledByUser = 4,
    SdkNotInitialized = 5,
    ReturnedFromBackgroundTooSoon = 6,
    NoAvailableAd = 7,
}
