namespace Kestrow.Config;

/// <summary>The record of an opened experiment; its fields are what its archive keeps between launches.</summary>
public abstract class StaticGroupExperiment : IExperiment
{
    public int id;
    public string experimentName = "";
    public ExperimentGroup forceGroup;
    public ExperimentGroup group;

    public int Id => id;

    public string Name => experimentName;

    /// <summary>The group that the experiment itself chose.</summary>
    public ExperimentGroup OriginGroup { get => group; set => group = value; }

    public ExperimentGroup ForceGroup => forceGroup;

    public virtual ExperimentGroup Group => IsForced ? forceGroup : group;

    public abstract ExperimentMode ExperimentMode { get; }

    public abstract int GroupCount { get; }

    public virtual GroupSource GroupSource => IsForced ? GroupSource.ForceGroup : GroupSource.OriginGroup;

    /// <summary>Whether a stored file decoded into something that no save could have written.</summary>
    internal virtual bool IsDamaged => group < 0 || forceGroup < 0;

    private bool IsForced => forceGroup != ExperimentGroup.Invalidate;

    /// <summary>Takes over a configuration; true when that changed the record.</summary>
    public virtual bool Sync(BasicExperimentConfig? config)
    {
        if (config == null || (id == config.id && experimentName == config.experimentName))
            return false;

        id = config.id;
        experimentName = config.experimentName;
        return true;
    }

    /// <summary>Forces a group, or with <c>Invalidate</c> stops forcing; true when that changed the record.</summary>
    public bool SetForceGroup(ExperimentGroup newGroup)
    {
        if (newGroup == forceGroup)
            return false;
        if (newGroup != ExperimentGroup.Invalidate && !HasGroup(newGroup))
            throw new ArgumentException($"New group value [{newGroup}] exception.");

        forceGroup = newGroup;
        return true;
    }

    /// <summary>Stops forcing and saves, without reporting; false when no group was forced.</summary>
    internal bool ClearForceGroup()
    {
        if (!SetForceGroup(ExperimentGroup.Invalidate))
            return false;

        Save();
        return true;
    }

    internal virtual void ClearGroups() => group = forceGroup = ExperimentGroup.Invalidate;

    /// <summary>Makes this record its archive's value and starts a save.</summary>
    internal abstract void Save();

    /// <summary>Deletes the archive; false when the record has no name to find it by.</summary>
    internal abstract bool Delete();

    internal NotSupportedException UnsupportedConflict() => new($"实验[{Name}]配置发生变化，但这是不支持的！");

    private protected bool HasGroup(ExperimentGroup candidate) => (int)candidate >= 1 && (int)candidate <= GroupCount;
}
