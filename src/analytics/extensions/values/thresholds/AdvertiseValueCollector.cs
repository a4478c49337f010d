/*
 * Compares the revenue of an ad impression with lists of thresholds and reports the thresholds it
 * exceeds through a single handler. Collect checks the list shared by all formats and then the
 * list of the ad's own format. CheckRevenue marks a threshold in the list's States only when the
 * handler answers true. Those States come from the stored record, so the save at the end of
 * Collect is what carries the marks over to later runs.
 */
using Mirevo.Api.Model;

namespace Kestrow.Analytics.Extensions.UserValues;

/// <summary>Reports that an impression exceeded a threshold, and answers whether it counts as reported.</summary>
internal delegate bool ThresholdSender(string key, double revenue, double threshold);

/// <summary>One list of thresholds, with those that have been reported.</summary>
internal sealed record AdvertiseConstraint(string Key, double[] Threshold, AdvertiseStates States);

/// <summary>Reports each threshold the first time that an impression earns more.</summary>
internal sealed class AdvertiseValueCollector
{
    private readonly IJsonArchive<AdvertiseValueRecord> _storage;
    private ThresholdSender? _sender;

    public AdvertiseValueCollector(IJsonArchive<AdvertiseValueRecord> storage, ECpmCondition condition)
    {
        _storage = storage;
        // The constraints below take their States from this record, so later saves depend on it
        // being the object that the archive holds.
        if (storage.MemoryValue is not { } record)
            storage.Store(record = new AdvertiseValueRecord()).Forget();

        BannerConstraint = new("banner_ecpm", condition.banner_ecpm_threshold, record.bannerInfo);
        InterstitialConstraint =
            new("interstitial_ecpm", condition.interstitial_ecpm_threshold, record.interstitialInfo);
        RewardConstraint = new("rewarded_ecpm", condition.rewarded_ecpm_threshold, record.rewardedInfo);
        ECPMConstraint = new("ecpm", condition.ecpm_threshold, record.eCpmInfo);
    }

    /// <summary>Holds one handler, since its answer counts: a new one replaces the last.</summary>
    public event ThresholdSender OnValueSendEvent
    {
        add => _sender = value;
        // Removing a handler other than the current one leaves the current one in place.
        remove => _sender -= value;
    }

    private AdvertiseConstraint BannerConstraint { get; }

    private AdvertiseConstraint InterstitialConstraint { get; }

    private AdvertiseConstraint RewardConstraint { get; }

    private AdvertiseConstraint ECPMConstraint { get; }

    public void Collect(AdFormat adFormat, double revenue)
    {
        // Both checks are evaluated before the results are combined; calling them inside the ||
        // would skip the format's list whenever the shared list had reported. One impression can
        // thus be reported under two keys.
        var reportedAll = CheckRevenue(ECPMConstraint, revenue);
        var reportedFormat = CheckRevenue(ConstraintOf(adFormat), revenue);
        if (reportedAll || reportedFormat)
            _storage.Save().Forget();
    }

    /// <returns>Whether any threshold was reported.</returns>
    public bool CheckRevenue(AdvertiseConstraint constraint, double revenue)
    {
        var reported = false;
        foreach (var threshold in constraint.Threshold)
        {
            // The comparison is strict: revenue of 0.05 does not exceed a threshold of 0.05.
            // Revenue of 0.3 against 0.1 and 0.2 reports both in one call.
            var isDue = threshold < revenue && !constraint.States.IsAced(threshold);
            // Without a handler the result is null, not true, so the threshold stays unmarked and
            // can be reported later.
            if (isDue && _sender?.Invoke(constraint.Key, revenue, threshold) == true)
            {
                constraint.States.Add(threshold);
                reported = true;
            }
        }

        return reported;
    }

    private AdvertiseConstraint ConstraintOf(AdFormat adFormat) => adFormat switch
    {
        AdFormat.Banner => BannerConstraint,
        AdFormat.Interstitial => InterstitialConstraint,
        AdFormat.Reward => RewardConstraint,
        _ => throw new ArgumentOutOfRangeException(nameof(adFormat), adFormat, null),
    };
}
