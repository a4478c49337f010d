namespace Pelmora.Game.LevelPlay;

/// <summary>What the level flow does without a network, which depends on the offline-play experiment.</summary>
public static class OfflineRule
{
    /// <summary>Whether a step that needs the network may be taken.</summary>
    public static bool MayGoOn => AllowsOfflinePlay || Application.IsOnline;

    public static bool SkipsInterstitial => AllowsOfflinePlay && !Application.IsOnline;

    private static bool AllowsOfflinePlay => ExperimentModule.OffLinExperiment == ExperimentGroup.B;
}
