namespace Kestrow.Mediation;

/// <summary>An ad that a network has offered or delivered. Its events are raised on the main thread.</summary>
[Protocol]
internal interface IMediationAd : IAdContentEvent
{
    /// <summary>Raised at the first call of <see cref="Show"/>, before anything is shown.</summary>
    event Action? OnShowPreparationStartedEvent;

    event Action<RequestFacebookCreativeReason>? OnBiddingCreativeRequestEvent;

    IRequest Request { get; }

    RequestParameter ReqParam { get; }

    AdParameter AdParam { get; }

    /// <summary>The format of the trigger that shows it; before that, the format it was requested as.</summary>
    AdFormat UsedAsFormat { get; }

    TriggerData? TriggerData { get; set; }

    /// <summary>Whether it has expired and is only kept as a last resort.</summary>
    bool IsDiscarded { get; set; }

    /// <summary>Whether its unit answered with an ad that is already held.</summary>
    bool IsDuplicateAd { get; }

    bool IsReady { get; }

    ExtraData ExtraData { get; }

    IPluginAd PluginAd { get; }

    long GetCreatedTime();

    long GetCallShowTime();

    /// <summary>US dollars for a thousand impressions.</summary>
    double GetValue();

    string ToSimpleString();

    void NotifyWin();

    void Show();

    void Destroy();
}

/// <summary>When a bidder was asked for the ad that it had bid with.</summary>
internal enum RequestFacebookCreativeReason
{
    WinBeforeWaiting = 0,
    AfterWaiting = 1,
}
