namespace Kestrow.Config;

/// <summary>An opened experiment.</summary>
public interface IExperiment
{
    string Name { get; }

    /// <summary>
    /// The group in force: a distributed one outranks a forced one, which outranks the experiment's own.
    /// </summary>
    ExperimentGroup Group { get; }

    ExperimentMode ExperimentMode { get; }

    int GroupCount { get; }

    int Id { get; }

    GroupSource GroupSource { get; }
}

/// <summary>Who chose the group in force.</summary>
public enum GroupSource
{
    OriginGroup = 1,
    ForceGroup = 2,
    DistributeGroup = 3,
}
