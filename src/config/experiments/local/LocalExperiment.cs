namespace Kestrow.Config;

/// <summary>An experiment whose group was drawn once on this device.</summary>
public sealed class LocalExperiment : DistributableExperiment
{
    internal static readonly ExperimentStore<LocalExperiment> Store = new("pkg_exp_");

    public int[] weights = [];

    public LocalExperiment(LocalExpConfig config) => Sync(config);

    private LocalExperiment()
    {
    }

    public override ExperimentMode ExperimentMode => ExperimentMode.Local;

    public override int GroupCount => weights.Length;

    public override GroupSource GroupSource =>
        DistributeGroup != ExperimentGroup.Invalidate ? GroupSource.DistributeGroup : base.GroupSource;

    public override bool Sync(BasicExperimentConfig? config)
    {
        if (config is not LocalExpConfig local)
            return false;

        var changed = base.Sync(local) || !weights.SequenceEqual(local.weights);
        weights = local.weights;
        return changed;
    }

    /// <summary>Whether the origin group is one of this experiment's.</summary>
    public bool IsMatched() => HasGroup(group);

    /// <summary>
    /// Two lists of weights agree when one is a whole multiple of the other, by the factor of their first.
    /// </summary>
    public bool IsConflict(int[]? otherWeights)
    {
        otherWeights ??= [];
        if (weights.Length != otherWeights.Length)
            return true;
        if (weights.Length == 0)
            return false;

        var (big, small) = weights[0] >= otherWeights[0] ? (weights, otherWeights) : (otherWeights, weights);
        if (small[0] == 0 && big[0] != 0)
            return true;

        long ratio = small[0] == 0 ? 1 : big[0] / small[0];
        return big.Zip(small).Skip(1).Any(pair => pair.First != ratio * pair.Second);
    }

    internal override void Save() => Store.Save(this);

    internal override bool Delete() => Store.Delete(Name);
}
