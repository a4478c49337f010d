namespace Kestrow.Config;

/// <summary>Who may join a local experiment.</summary>
public enum ExperimentObject
{
    All = 0,
    OnlyNewInstallUser = 1,
    OnlyUpgradeUser = 2,

    /// <summary>Admits nobody.</summary>
    OnlyExperimentUser = 3,
    OnlyNewUser = 4,
    OnlyOldUser = 5,
}

/// <summary>The settings of an experiment that is grouped on the device.</summary>
public sealed class LocalExpConfig : BasicExperimentConfig
{
    /// <summary>The weight of group A, then of B, and so on.</summary>
    public int[] weights = [];
    public ExperimentObject targetObject;
    public GroupConflictStrategy strategy;

    public override bool Check() => base.Check() && weights is { Length: > 0 };

    public bool IsMatched(ExperimentGroup newGroup) => (int)newGroup >= 1 && (int)newGroup <= weights.Length;

    public override string ToString() =>
        $"{nameof(weights)}: {string.Join(':', weights)}, {nameof(targetObject)}: {targetObject}, "
        + $"{nameof(strategy)}: {strategy}";
}
