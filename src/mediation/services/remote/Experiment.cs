namespace Mirevo.Core;

/// <summary>The groups of the mediation's own experiments.</summary>
internal enum ExperimentGroup
{
    Disabled = 0,
    A = 1,
    B = 2,
    C = 3,
}

/// <summary>Experiments that a remote value decides, once for each run.</summary>
internal static class Experiment
{
    private static readonly HashSet<string> ReportedKeys = [];

    /// <summary>The first ask for a key reports its group, in an event named after the key.</summary>
    public static ExperimentGroup GetRemoteGroup(string key)
    {
        string? value = URemoteConfig.GetStaticValueForThisAppOpen(key);
        var group = value switch
        {
            "1" => ExperimentGroup.A,
            "2" => ExperimentGroup.B,
            "3" => ExperimentGroup.C,
            _ => ExperimentGroup.Disabled,
        };
        if (ReportedKeys.Add(key))
            AnalysisModule.SendEvent(key, ("group_value", value.ToAnalysisEventValue()), ("group_name", group));
        return group;
    }
}

/// <summary>The experiment whose group B throws expired ads away instead of keeping them as a last resort.</summary>
internal static class ReuseDiscardAdExperiment
{
    public static bool IsEnabled(AdFormat adFormat) => adFormat switch
    {
        AdFormat.Interstitial => Experiment.GetRemoteGroup(URemoteConfig.ReuseInterstitialKey) == ExperimentGroup.B,
        AdFormat.Reward => Experiment.GetRemoteGroup(URemoteConfig.ReuseRewardKey) == ExperimentGroup.B,
        _ => false,
    };
}
