namespace Kestrow.Mediation;

/// <summary>What may serve a request for a rewarded ad.</summary>
internal enum RewardShowStrategy
{
    Default = 1,

    /// <summary>An interstitial, when no rewarded ad is ready.</summary>
    InterstitialFallback = 2,

    /// <summary>An interstitial, also when it pays better.</summary>
    FullscreenHigherPrice = 3,
}

/// <summary>The loaded ads of one full-screen format that have not been shown yet.</summary>
internal sealed class AdCacheHolder(AdFormat format)
{
    private const long LifetimeMilliseconds = TimeSpan.MillisecondsPerHour;

    private static readonly Dictionary<AdFormat, AdCacheHolder> Instances = [];

    private readonly List<IMediationAd> _ads = [];
    private readonly HashSet<IMediationAd> _winners = [];

    /// <summary>
    /// Whether the best ad of some load is still there; the others only bridge the time to the next load.
    /// </summary>
    public bool HasWinner
    {
        get
        {
            ClearInvalidAds();
            return _winners.Count > 0;
        }
    }

    public static AdCacheHolder GetInstance(AdFormat format)
    {
        if (!Instances.TryGetValue(format, out var cache))
            Instances[format] = cache = new AdCacheHolder(format);
        return cache;
    }

    /// <summary>The ad that a trigger of this format should show, which may come from the interstitials.</summary>
    public IMediationAd? FindForTrigger()
    {
        var own = FindBest();
        var strategy = format == AdFormat.Reward ? URemoteConfig.GetRewardShowStrategy() : RewardShowStrategy.Default;
        if ((strategy, own) is (RewardShowStrategy.Default, _) or (RewardShowStrategy.InterstitialFallback, not null))
            return own;

        var interstitial = GetInstance(AdFormat.Interstitial).FindBest();
        return own == null || interstitial?.GetValue() > own.GetValue() ? interstitial : own;
    }

    public void Add(IMediationAd ad)
    {
        if (!ad.IsDuplicateAd)
            _ads.Add(ad);
    }

    /// <summary>Marks the ad that won a load or, for a duplicate, the held ad that it stands for.</summary>
    public void Promote(IMediationAd winner)
    {
        var held = _ads.FindLast(ad =>
            ad.AdParam.Platform == winner.AdParam.Platform && ad.AdParam.ReqSdkUnitId == winner.AdParam.ReqSdkUnitId);
        if (held != null)
            _winners.Add(held);
    }

    public void Remove(IMediationAd ad)
    {
        _ads.Remove(ad);
        _winners.Remove(ad);
    }

    /// <summary>How many winners, other ads and discarded ads there are.</summary>
    public string GetCacheInfo()
    {
        int discarded = _ads.Count(ad => ad.IsDiscarded);
        return $"{_winners.Count}_{_ads.Count - _winners.Count - discarded}_{discarded}";
    }

    private IMediationAd? FindBest()
    {
        ClearInvalidAds();
        return _ads.MaxBy(ad => (!ad.IsDiscarded, ad.GetValue()));
    }

    private void ClearInvalidAds()
    {
        bool dropsExpired = ReuseDiscardAdExperiment.IsEnabled(format);
        foreach (var ad in _ads.ToArray())
        {
            if (GameTime.MillisecondsSince(ad.GetCreatedTime()) > LifetimeMilliseconds)
            {
                ad.IsDiscarded = true;
                _winners.Remove(ad);
            }

            if (!ad.IsReady || (ad.IsDiscarded && dropsExpired))
            {
                Remove(ad);
                ad.Destroy();
            }
        }
    }
}
