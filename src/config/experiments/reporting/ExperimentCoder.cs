using System.Text;

namespace Kestrow.Config;

/// <summary>Turns groups into the compact texts that reports carry.</summary>
public static class ExperimentCoder
{
    private const string SignalKey = "lib_exp";

    // One more than a signal may hold, because the last separator is dropped.
    private const int SignalRoom = CustomSignals.MaxValueLength + 1;

    /// <summary>The id and the group, such as "12A"; "15n" for a user in no group.</summary>
    public static string GetReportingMsg(IExperiment experiment) =>
        IsGrouped(experiment) ? $"{experiment.Id}{experiment.Group}" : $"{experiment.Id}n";

    public static string EncodeExperiments(IEnumerable<IExperiment> experiments) => string.Join('_', experiments
        .Where(experiment => experiment.ExperimentMode != ExperimentMode.Local || IsGrouped(experiment))
        .Select(GetReportingMsg)
        .Distinct());

    /// <summary>
    /// Passes the groups to the remote configuration, built-in experiments first, as far as they fit.
    /// </summary>
    public static void EncodeCustomSignals(IEnumerable<IExperiment> experiments)
    {
        var text = new StringBuilder();
        var setAside = new List<IExperiment>();
        foreach (var experiment in experiments.Where(IsGrouped))
        {
            if (experiment.ExperimentMode != ExperimentMode.SelfBuiltRemote)
                setAside.Add(experiment);
            else if (!TryAppend(text, experiment))
                break;
        }

        foreach (var experiment in setAside)
        {
            if (!TryAppend(text, experiment))
                break;
        }

        var signals = new CustomSignals();
        signals.Put(SignalKey, text.ToString(0, Math.Max(0, text.Length - 1)));
        RemoteClient.SetCustomSignals(signals);
    }

    private static bool IsGrouped(IExperiment experiment) => experiment.Group != ExperimentGroup.Invalidate;

    private static bool TryAppend(StringBuilder text, IExperiment experiment)
    {
        var entry = $"{experiment.Name}={experiment.Group};";
        if (text.Length + entry.Length > SignalRoom)
        {
            ExperimentLog.Warn("CustomSignal拼接长度超过最大长度500,部分实验数据未被拼接上报.");
            return false;
        }

        text.Append(entry);
        return true;
    }
}
