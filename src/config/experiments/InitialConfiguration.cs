namespace Kestrow.Config;

/// <summary>Answers the group that an older mechanism gave this user, or <c>Invalidate</c>.</summary>
public delegate ExperimentGroup LocalExperimentMigrateCallback(string experimentName);

/// <summary>How an application takes part in the start-up of its experiments.</summary>
public sealed class InitialConfiguration
{
    /// <summary>Asked for a local experiment that has no stored record.</summary>
    public event LocalExperimentMigrateCallback? MigrateEvent;

    /// <summary>False keeps the experiment of that name closed.</summary>
    public Func<string, bool>? FilterEvent { get; set; }

    /// <summary>Called once, after all experiments are opened.</summary>
    public Action<IExperimentHandle>? DynamicExperimentEvent { get; set; }

    /// <summary>How long the start-up waits for the remote fetch: 0 is not at all, below 0 is without limit.</summary>
    public long RemoteTimeoutInMs { get; set; } = -1;

    public ExperimentGroup ExecuteMigrateGroup(string name) => MigrateEvent?.Invoke(name) ?? ExperimentGroup.Invalidate;

    public bool ExecuteFilter(string name) => FilterEvent?.Invoke(name) ?? true;

    public bool ShouldHandleDynamic() => DynamicExperimentEvent != null;

    public void ExecuteDynamicExperiment(IExperimentHandle handle) => DynamicExperimentEvent?.Invoke(handle);
}

/// <summary>Supplies the configuration, once for each start-up.</summary>
public interface IInitConfigurationProvider
{
    InitialConfiguration Provide();
}

/// <summary>Opens every experiment and waits for the remote fetch however long it takes.</summary>
public sealed class DefaultInitConfigurationProvider : IInitConfigurationProvider
{
    public InitialConfiguration Provide() => new();
}
