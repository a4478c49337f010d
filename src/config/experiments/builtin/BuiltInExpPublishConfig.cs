namespace Kestrow.Config;

/// <summary>The group that everybody who meets a condition is given, whatever they drew.</summary>
public sealed record BuiltInExpPublishConfig
{
    public ExperimentGroup group;
    public string condition = "";

    /// <summary>Settings that publish nothing equal none.</summary>
    public bool Equals(BuiltInExpPublishConfig? other) =>
        group == (other?.group ?? ExperimentGroup.Invalidate) && condition == (other?.condition ?? "");

    public override int GetHashCode() => HashCode.Combine(group, condition);
}
