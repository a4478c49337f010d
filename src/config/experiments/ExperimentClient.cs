/*
 * Passes the developer panels' calls on to the experiment module that GameContext resolves.
 * Without a module, commands do nothing and queries answer false, null or an empty array.
 */
namespace Kestrow.Config;

/// <summary>The experiments as the developer panels see them.</summary>
public static class ExperimentClient
{
    public const int MinIdInclude = 1;
    public const int MaxIDExclude = 1000;

    /// <summary>
    /// Only a module that was found is cached; after a null the next access resolves again, so an
    /// early call does no lasting harm.
    /// </summary>
    public static ExperimentModule? ExpClient => field ??= GameContext.Resolve<IGroupExperiment>() as ExperimentModule;

    public static bool IsInitialized => ExpClient?.InitSucceed ?? false;

    public static void CloseExperiment(string experimentName) => ExpClient?.CloseExperiment(experimentName);

    public static void SwitchExperimentIntoGroupForce(
        string experimentName, ExperimentGroup group, string referrer, bool serialized) =>
        ExpClient?.SwitchExperimentIntoGroupForce(experimentName, group, referrer, serialized);

    public static IExperiment[] GetAllOpenedExperiments() => ExpClient?.GetAllOpenedExperiments() ?? [];

    public static LocalExperiment? GetLocalExperiment(string experimentName) =>
        ExpClient?.GetLocalExperiment(experimentName);
}
