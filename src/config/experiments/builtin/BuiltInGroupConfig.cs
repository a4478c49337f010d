namespace Kestrow.Config;

/// <summary>A group that brings its own configuration.</summary>
public interface IDynamicGroupInfo
{
    /// <summary>JSON text, or empty.</summary>
    string Config { get; }
}

/// <summary>One group of a built-in experiment.</summary>
public sealed record BuiltInGroupConfig : IDynamicGroupInfo
{
    public ExperimentGroup name;
    public int weight;
    public string config = "";

    public ExperimentGroup Group => name;

    public string Config => config;
}
