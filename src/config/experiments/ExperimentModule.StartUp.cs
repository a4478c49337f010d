/*
 * Runs the start-up: Init starts StartAsync, which opens the local experiments, waits for the
 * remote fetch, applies the stored distribution and then opens the remote and built-in
 * experiments. Declared configurations pass through Admit, which records them in _configs, while
 * what opens goes into _experiments. The group reports follow, and only then does the status
 * become Initialized, so an exception on the way keeps that step from being reached.
 */
namespace Kestrow.Config;

public partial class ExperimentModule
{
    private const int NewUserType = 1;
    private const int OldUserType = 2;

    protected override void Init() => FailOnError(StartAsync());

    private async Task StartAsync()
    {
        var timer = Clock.StartTimer();
        _configs.Clear();
        _experiments.Clear();

        await FirebaseUtil.Instance.Initialize();
        var rules = GameContext.Resolve<IJsonExpression>()!;
        await rules.InitTask;
        var configuration = (PackageSettings.InitProvider ?? new DefaultInitConfigurationProvider()).Provide();
        await ExperimentUserHelper.Install();
        // Registered before any experiment opens, so that rules can refer to it; the lambda reads
        // NewUser when it is called, which needs Install to have run.
        rules.AddDynamicVariable("lib_user_type", () => ExperimentUserHelper.NewUser ? NewUserType : OldUserType);

        // These open before the wait because SyncExperiments can move only local experiments that
        // are already in _experiments.
        OpenLocalExperiments(configuration);

        ExperimentLog.Info("Start fetch remote data--------->");
        var distribution = new FirebaseDistributeService();
        // Subscribed before the wait, so that a fetch that succeeds during it can store its
        // document for SyncExperiments; after a timeout, the document stored earlier is applied.
        RemoteClient.OnRemoteFetchSuccessEvent += distribution.SyncDistribution;
        await RemoteClient.WaitRemoteFetchTask(configuration.RemoteTimeoutInMs);
        distribution.SyncExperiments();
        ExperimentLog.Info("End fetch remote data,Start load remote experiment.");

        // Add throws on a name that is already open, so names must be unique across the three
        // kinds.
        foreach (var config in Admit(PackageSettings.RemoteExperiments, "remoteExperiment", configuration))
            _experiments.Add(config.experimentName, RemoteExperimentHelper.Open(config));
        foreach (var config in Admit(PackageSettings.BuiltInExperiments, "BuiltIn remote experiment", configuration))
            OpenBuiltInExperiment(rules, config);
        if (configuration.ShouldHandleDynamic())
            configuration.ExecuteDynamicExperiment(new ExperimentHandleImpl(configuration, distribution));

        ReportGroups();
        await ReportProperties();
        SetStatus(Status.Initialized);
        AnalysisClient.Analysis.SendInitializeEvent("ab_test", true, timer.ElapsedMilliseconds);
    }

    /// <summary>The configurations that pass their own check and the application's filter.</summary>
    private IEnumerable<TConfig> Admit<TConfig>(TConfig[]? configs, string kind, InitialConfiguration configuration)
        where TConfig : BasicExperimentConfig
    {
        // Runs lazily: each configuration is checked, filtered and recorded just before the caller
        // opens it, and a null array yields nothing.
        foreach (var config in configs ?? [])
        {
            if (!config.Check())
            {
                ExperimentLog.Warn($"{kind}:[{config.experimentName}] is not correct!filter it");
            }
            else if (!configuration.ExecuteFilter(config.experimentName))
            {
                ExperimentLog.Warn($"{kind}:[{config.experimentName}] is filtered by delegate.");
            }
            else
            {
                _configs[config.experimentName] = config;
                yield return config;
            }
        }
    }

    private void OpenLocalExperiments(InitialConfiguration configuration)
    {
        if (PackageSettings.LocalExperiments is not { } configs)
        {
            ExperimentLog.Warn("There is no localExperiments.");
            return;
        }

        ExperimentLog.Info($"Local experiment's count = {configs.Length}");
        foreach (var config in Admit(configs, "experiment", configuration))
        {
            // A null from the helper leaves the experiment closed, though its configuration stays
            // in _configs.
            if (LocalExperimentHelper.Open(config, configuration) is { } experiment)
                _experiments.Add(config.experimentName, experiment);
            else
                ExperimentLog.Warn($"experiment:[{config.experimentName}] is not matched experiment object.");
        }
    }

    private void OpenBuiltInExperiment(IJsonExpression rules, BuiltInRemoteExpConfig config)
    {
        // In a debug package the exception passes through and ends the start-up; a null result
        // leaves the experiment closed without a warning here.
        try
        {
            if (BuiltInRemoteExperimentHelper.Open(rules, config) is { } experiment)
                _experiments.Add(config.experimentName, experiment);
        }
        catch (Exception error) when (!KestrowRuntime.IsDebugPackage())
        {
            // The document comes from the server: a bad one must not cost a player the other experiments.
            ExperimentLog.Warn($"BuiltIn remote experiment:[{config.experimentName}] stays closed: {error.Message}");
        }
    }

    private void ReportGroups()
    {
        // Ids must differ across all kinds: with ids 3, 5, 3 the first two are reported and the
        // third throws before the status is set.
        var seenIds = new HashSet<int>();
        foreach (var experiment in GetAllOpenedExperiments())
        {
            if (!seenIds.Add(experiment.Id))
            {
                throw new InvalidOperationException(
                    $"In experiments conducted in the same batch, the id [{experiment.Id}] cannot be repeated.");
            }

            AnalysisClient.ReportExpGroup(experiment, "Initialize");
        }
    }
}
