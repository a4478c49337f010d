namespace Kestrow.Config;

/// <summary>An experiment whose group the server can overrule.</summary>
public abstract class DistributableExperiment : StaticGroupExperiment
{
    /// <summary>
    /// Settled anew at every start, so that the server can take it back; only a built-in experiment also stores it.
    /// </summary>
    public ExperimentGroup DistributeGroup { get; private protected set; }

    public override ExperimentGroup Group =>
        DistributeGroup != ExperimentGroup.Invalidate ? DistributeGroup : base.Group;

    public void DistributeGroupTo(ExperimentGroup newGroup)
    {
        if (newGroup == DistributeGroup)
            return;

        if (HasGroup(newGroup))
            DistributeGroup = newGroup;
        else
            ExperimentLog.Warn($"Distribute experiment [{Name}] to new group [{newGroup}] exception.");
    }

    internal override void ClearGroups()
    {
        base.ClearGroups();
        DistributeGroup = ExperimentGroup.Invalidate;
    }
}
