/*
 * Holds the id and name common to the settings of all experiments and checks them in two ways:
 * Check answers false for bad settings, while RequireIdAndName throws, so that the Open methods
 * stop before they touch an archive.
 */
namespace Kestrow.Config;

/// <summary>What the settings say of every experiment.</summary>
public class BasicExperimentConfig
{
    internal const string BlankName = "Experiment's name can not be null or empty.";

    public int id;
    public string experimentName = "";

    private bool HasValidId => id is >= ExperimentClient.MinIdInclude and < ExperimentClient.MaxIDExclude;

    /// <summary>False keeps the experiment closed.</summary>
    public virtual bool Check() => HasValidId && !string.IsNullOrWhiteSpace(experimentName);

    internal void RequireIdAndName()
    {
        if (!HasValidId)
            throw new ArgumentException($"Experiment's id [{id}] is not allowed!");
        if (string.IsNullOrWhiteSpace(experimentName))
            throw new ArgumentException(BlankName);
    }
}
