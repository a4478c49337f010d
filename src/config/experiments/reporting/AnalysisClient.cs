/*
 * Reports group membership as events and as user properties. ReportExpGroup sends the events for
 * one experiment, while ReportProperties covers the whole set and passes it on as custom signals.
 * The ids reported last are kept in an archive, so that properties of experiments that have since
 * gone can be cleared.
 */
namespace Kestrow.Config;

/// <summary>Tells the analytics back-ends and the remote configuration which groups the user is in.</summary>
public static class AnalysisClient
{
    private const int MaxReportedConfigLength = 100;

    public static IAnalysis Analysis => field ??= GameContext.Resolve<IAnalysis>()!;

    public static ICondition Firebase => field ??= Analysis.CreateCondition(platform => platform == Platform.Firebase);

    public static ICondition ThinkingData =>
        field ??= Analysis.CreateCondition(platform => platform == Platform.ThinkingData);

    public static void Report(string eventName, params EventParameter[] parameters) =>
        Analysis.SendEvent(eventName, parameters);

    public static void ReportExpGroup(IExperiment experiment, string referrer)
    {
        // A built-in experiment sends its own event in addition to the join_exp event that
        // follows.
        if (experiment is BuiltInExperiment builtIn)
            ReportBuiltIn(builtIn);

        Report(
            "join_exp",
            ("current_group", ExperimentCoder.GetReportingMsg(experiment)),
            ("source", experiment.GroupSource),
            ("referrer", referrer));
        ExperimentLog.Info($"Experiment:[name:{experiment.Name},id:{experiment.Id}] is grouped into {experiment.Group},"
            + $"grouped by {experiment.GroupSource}");
    }

    /// <summary>Sets one property for all experiments and one for each, and the custom signal.</summary>
    public static async Task ReportProperties(string propertyName, IExperiment[] experiments)
    {
        var archive = await Archives.GetJsonArchiveAsync<ExperimentLoadResult>(nameof(ExperimentLoadResult));
        var lastIds = archive.MemoryValue?.lastIdArray ?? [];
        if (experiments.Length == 0)
        {
            // With no experiments, each property set last time is cleared and the list of ids is
            // emptied, so the next call has nothing left over to clear.
            Analysis.SetUserProperty(propertyName, "null");
            ClearProperties(lastIds);
            archive.Clear();
            return;
        }

        Firebase.SetUserProperty(propertyName, ExperimentCoder.EncodeExperiments(experiments));
        ExperimentCoder.EncodeCustomSignals(experiments);
        foreach (var experiment in experiments)
            ThinkingData.SetUserProperty(PropertyOf(experiment.Id), PropertyValueOf(experiment));

        int[] ids = [.. experiments.Select(experiment => experiment.Id)];
        // If ids 1, 2 and 3 were reported last and 2, 3 and 4 are now, only experiment_1 is
        // cleared.
        ClearProperties(lastIds.Except(ids));
        // Compared as sets, so a mere change of order does not cause a save. The new list is
        // stored after the clearing; if an earlier step throws, the old ids are still there for
        // the next call.
        if (!ids.ToHashSet().SetEquals(lastIds))
        {
            archive.Value = new ExperimentLoadResult { lastIdArray = ids };
            await archive.Save();
        }
    }

    private static void ReportBuiltIn(BuiltInExperiment experiment)
    {
        // Without a current group configuration the text is empty. Math.Min keeps the cut within
        // shorter texts, so 40 characters are sent whole and 250 are cut to 100.
        var config = experiment.Current?.Config ?? "";
        Report(
            "lib_exp",
            ("exp_name", experiment.Name),
            ("exp_id", experiment.Id),
            ("exp_tag", experiment.tag),
            ("exp_group", experiment.Group),
            ("exp_group_config", config[..Math.Min(config.Length, MaxReportedConfigLength)]),
            ("exp_group_conflict_strategy", experiment.conflictStrategy));
    }

    private static void ClearProperties(IEnumerable<int> ids)
    {
        foreach (var id in ids)
            ThinkingData.SetUserProperty(PropertyOf(id), null);
    }

    private static string PropertyOf(int id) => $"experiment_{id}";

    /// <summary>
    /// The order of the cases counts: a group in force gives its name whatever the mode. Without
    /// one, an experiment that is not local gives "N", and a local one throws, which ends
    /// ReportProperties before it stores the new ids.
    /// </summary>
    private static string PropertyValueOf(IExperiment experiment) => experiment switch
    {
        { Group: not ExperimentGroup.Invalidate } => experiment.Group.ToString(),
        { ExperimentMode: not ExperimentMode.Local } => "N",
        _ => throw new InvalidOperationException("Local experiment can not be group to [ExperimentGroup.Invalidate]."),
    };
}
