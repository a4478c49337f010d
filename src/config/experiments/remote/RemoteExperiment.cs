namespace Kestrow.Config;

/// <summary>An experiment whose group follows the remote values at every start.</summary>
public sealed class RemoteExperiment : StaticGroupExperiment
{
    internal static readonly ExperimentStore<RemoteExperiment> Store = new("rem_exp_");

    public RemoteExperiment(RemoteExpConfig config) => Sync(config);

    private RemoteExperiment()
    {
    }

    /// <summary>Taken from the settings at every start and never stored.</summary>
    public VariantInfo[] VariantInfos { get; private set; } = [];

    public override ExperimentMode ExperimentMode => ExperimentMode.FirebaseRemote;

    public override int GroupCount => VariantInfos.Length;

    public override bool Sync(BasicExperimentConfig? config)
    {
        if (config is not RemoteExpConfig remote)
            return false;

        VariantInfos = remote.variantInfos ?? [];
        return base.Sync(remote);
    }

    public bool IsMatched(ExperimentGroup newGroup) => HasGroup(newGroup);

    /// <summary>Clears groups that the variants no longer have; true when there was one.</summary>
    public bool Correct()
    {
        var before = (group, forceGroup);
        if (!HasGroup(group))
            group = ExperimentGroup.Invalidate;
        if (!HasGroup(forceGroup))
            forceGroup = ExperimentGroup.Invalidate;

        return before != (group, forceGroup);
    }

    /// <summary>The arguments of the group in force, a line each.</summary>
    public string GetEntriesDesc() => HasGroup(Group)
        ? string.Join('\n', VariantInfos[(int)Group - 1].arguments.Select(argument => $"{argument.K}={argument.V}"))
        : "";

    internal override void Save() => Store.Save(this);

    internal override bool Delete() => Store.Delete(Name);
}
