namespace Kestrow.Config;

/// <summary>The package that puts the user into experiment groups and keeps them there across launches.</summary>
[PackageInjector(CallbackOrder = 40)]
public partial class ExperimentModule : PackageModuleBenchmark2<ExperimentSettings>, IGroupExperiment, ILoggerProvider
{
    private readonly OrderedDictionary<string, StaticGroupExperiment> _experiments = [];
    private readonly Dictionary<string, BasicExperimentConfig> _configs = [];
    private ILogger? _logger;

    public override string Id => "ExperimentModule";

    public virtual ILogger Provider() => _logger ??= LogUtils.Provide(Id, PackageSettings.LogLevel);

    /// <summary>Forgets an experiment's groups and its archive, so that the next start groups the user anew.</summary>
    public virtual void CloseExperiment(string name)
    {
        if (!_experiments.Remove(name, out var experiment))
            return;

        experiment.ClearGroups();
        if (experiment is LocalExperiment local)
            LocalExperimentHelper.Close(local);
        else
            experiment.Delete();
    }

    /// <summary>The opened experiments, in the order in which they were opened.</summary>
    public virtual IExperiment[] GetAllOpenedExperiments() => [.. _experiments.Values];

    public LocalExperiment? GetLocalExperiment(string name) => _experiments.GetValueOrDefault(name) as LocalExperiment;

    /// <summary>
    /// Forces a group, or with <c>Invalidate</c> stops forcing; only a serialized choice is saved now.
    /// </summary>
    public void SwitchExperimentIntoGroupForce(string name, ExperimentGroup group, string referrer, bool serialized)
    {
        if (!_experiments.TryGetValue(name, out var experiment))
            throw new ArgumentException($"You should open the experiment [{name}] first!");

        if (!experiment.SetForceGroup(group))
            return;

        OnExperimentGroupChanged(experiment, referrer);
        if (serialized)
            experiment.Save();
    }

    public void OnExperimentGroupChanged(IExperiment experiment, string referrer)
    {
        if (!_experiments.ContainsKey(experiment.Name))
            return;

        AnalysisClient.ReportExpGroup(experiment, referrer);
        ReportProperties().Forget();
    }

    private Task ReportProperties() =>
        AnalysisClient.ReportProperties(PackageSettings.CustomReportProperty, GetAllOpenedExperiments());
}
