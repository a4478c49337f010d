namespace Kestrow.Analytics.Extensions.UserValues;

/// <summary>The remote thresholds, in US dollars for one impression.</summary>
internal sealed class ECpmCondition
{
    public double[] interstitial_ecpm_threshold = [];
    public double[] rewarded_ecpm_threshold = [];
    public double[] banner_ecpm_threshold = [];

    /// <summary>For impressions of every format.</summary>
    public double[] ecpm_threshold = [];
}
