using Newtonsoft.Json;

namespace Kestrow.Config;

/// <summary>An experiment that a remote document defines, with what this user drew in it.</summary>
public sealed class BuiltInExperiment : DistributableExperiment, ISerializationHooks
{
    internal const double NotDrawn = -1;

    internal static readonly ExperimentStore<BuiltInExperiment> Store = new("bui_exp_");

    public string desc = "";
    public string tag = "";

    /// <summary>
    /// Drawn once and kept, so that a growing share admits users without disturbing those already in.
    /// </summary>
    public double randomValue = NotDrawn;

    /// <summary>The share of users that join, from 0 to 1.</summary>
    public double percent;
    public GroupConflictStrategy conflictStrategy;
    public BuiltInGroupConfig[] groups = [];

    /// <summary>The JSON Logic rule for who may join; empty admits everybody.</summary>
    public string condition = "";
    public BuiltInExpPublishConfig? publish;

    // Kept, unlike a local experiment's: a start that finds no document uses the stored record as it is, and the
    // group it reports must still be the published one that its source names. A record stored without it reads none.
    [Serialized]
    [JsonProperty(nameof(DistributeGroup))]
    private ExperimentGroup _distributeGroup;

    public BuiltInExperiment(BuiltInRemoteExpConfig config) => Sync(config);

    private BuiltInExperiment()
    {
    }

    public override ExperimentMode ExperimentMode => ExperimentMode.SelfBuiltRemote;

    public override int GroupCount => groups.Length;

    public override GroupSource GroupSource => PublishesAGroup ? GroupSource.DistributeGroup : base.GroupSource;

    /// <summary>The group in force with its configuration; none while the user is in no group.</summary>
    public IDynamicGroupInfo? Current => Find(Group);

    internal override bool IsDamaged => base.IsDamaged || DistributeGroup < 0 || groups.Any(entry => entry is null);

    internal bool PublishesAGroup => publish != null && Find(publish.group) != null;

    private int[] Weights => [.. groups.Select(entry => entry.weight)];

    /// <summary>
    /// Takes over what a document says; the id, the name and all that the user drew or was given stay.
    /// </summary>
    public void Copy(BuiltInExperiment newValue)
    {
        desc = newValue.desc;
        tag = newValue.tag;
        percent = newValue.percent;
        conflictStrategy = newValue.conflictStrategy;
        groups = newValue.groups;
        condition = newValue.condition;
        publish = newValue.publish;
    }

    /// <summary>Whether a document makes the grouping invalid; a larger share does not.</summary>
    public bool IsExperimentConfigChanged(BuiltInExperiment? fresh) =>
        fresh != null
        && (fresh.percent < percent || fresh.condition != condition || !Weights.SequenceEqual(fresh.Weights));

    /// <summary>Whether a document says anything that this record does not.</summary>
    public bool ShouldSyncConfig(BuiltInExperiment fresh) =>
        (desc, tag, conflictStrategy, condition) != (fresh.desc, fresh.tag, fresh.conflictStrategy, fresh.condition)
        || !percent.EqualsTolerance(fresh.percent)
        || !groups.SequenceEqual(fresh.groups)
        || !(publish?.Equals(fresh.publish) ?? fresh.publish is null);

    public void RandomGroup() =>
        group = WeightedDraw.Position(Weights) is { } position ? groups[position].name : ExperimentGroup.Invalidate;

    public void OnBeforeSerialize() => _distributeGroup = DistributeGroup;

    public void OnAfterDeserialize() => DistributeGroup = _distributeGroup;

    /// <summary>Draws a group if the user's random value lies within the share, and says whether it does.</summary>
    internal bool TryJoin()
    {
        if (randomValue < 0)
            randomValue = Chance.Play.NextDouble();
        if (randomValue > percent)
            return false;

        RandomGroup();
        return true;
    }

    /// <summary>
    /// Takes the group that a document publishes to this user, or with <c>Invalidate</c> takes it back; true when that
    /// changed the record.
    /// </summary>
    internal bool Publish(ExperimentGroup published)
    {
        if (published == DistributeGroup)
            return false;

        if (published == ExperimentGroup.Invalidate)
            DistributeGroup = published;
        else
            DistributeGroupTo(published);
        return DistributeGroup == published;
    }

    internal override void ClearGroups()
    {
        base.ClearGroups();
        publish = null;
    }

    internal override void Save() => Store.Save(this);

    internal override bool Delete() => Store.Delete(Name);

    private BuiltInGroupConfig? Find(ExperimentGroup name) =>
        name == ExperimentGroup.Invalidate ? null : Array.Find(groups, entry => entry.name == name);
}
