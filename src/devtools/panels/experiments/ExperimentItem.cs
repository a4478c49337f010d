/*
 * Wraps an experiment with the actions that both debug boxes offer: showing details, forcing a
 * group, lifting the force and closing. Each action passes the call to the client or helper that
 * fits the experiment's type and reports to the user through DebugBox alerts. The record keeps no
 * state beyond the experiment, so callers make new items whenever they list.
 */
using Kestrow.Config;

namespace Pelmora.DevTools;

/// <summary>One opened experiment, and what the panels of both boxes can do with it.</summary>
public sealed record ExperimentItem(IExperiment Experiment)
{
    internal const string NotInitialized = "分组实验还未初始化成功...";

    private const string Referrer = "ForceGroupPanel";

    public bool HasDetails => Experiment is RemoteExperiment or BuiltInExperiment;

    public bool IsForced => Experiment.GroupSource == GroupSource.ForceGroup;

    public static ExperimentItem[] AllOpened() =>
        [.. ExperimentClient.GetAllOpenedExperiments().Select(experiment => new ExperimentItem(experiment))];

    /// <summary>
    /// Remote experiments describe their own entries; for others the value is looked up by name.
    /// Panels offer this only when HasDetails is true.
    /// </summary>
    public void ShowDetails() => DebugBox.Alert("配置详情为:" + (Experiment is RemoteExperiment remote
        ? remote.GetEntriesDesc()
        : RemoteClient.GetRemoteValue(Experiment.Name).StringValue));

    public void ClearForceGroup()
    {
        switch (Experiment)
        {
            case LocalExperiment local:
                LocalExperimentHelper.ClearForceGroup(local);
                break;
            case RemoteExperiment remote:
                RemoteExperimentHelper.ClearForceGroup(remote);
                break;
            case BuiltInExperiment builtIn:
                BuiltInRemoteExperimentHelper.ClearForceGroup(builtIn);
                break;
            default:
                // Another type has nothing to clear, so it leaves without the success alert below.
                return;
        }

        DebugBox.Alert("操作成功！");
    }

    /// <returns>False when the switch was refused; an alert then says why.</returns>
    public bool TryForce(ExperimentGroup group)
    {
        // Refused before the client is called, with a hint to delete the experiment instead.
        if (group == ExperimentGroup.Invalidate)
        {
            DebugBox.Alert("错误!不可设置分组为不可用！可选择删除实验");
            return false;
        }

        try
        {
            ExperimentClient.SwitchExperimentIntoGroupForce(Experiment.Name, group, Referrer, serialized: true);
            return true;
        }
        catch (Exception refusal)
        {
            // Whatever the client throws becomes an alert and a false result, so a refusal doesn't
            // break the panel's drawing or click handling.
            DebugBox.Alert("错误!" + refusal.Message);
            return false;
        }
    }

    /// <summary>Forgets the stored group; it is drawn anew at the next start.</summary>
    public void Close() => ExperimentClient.CloseExperiment(Experiment.Name);
}
