/*
 * Derives a user's group from the current remote values each time an experiment is opened. Open
 * takes the stored record or makes a new one, gives it the configured variants, and lets
 * MatchGroup compare them with the values that Read fetches. The archive is written only if the
 * record is new or something in it changed.
 */
namespace Kestrow.Config;

/// <summary>Opens remote experiments by matching the remote values against their variants.</summary>
public static class RemoteExperimentHelper
{
    public static RemoteExperiment Open(RemoteExpConfig config)
    {
        config.RequireIdAndName();
        var name = config.experimentName;
        if (config.variantInfos is not { Length: > 0 })
        {
            ExperimentLog.Warn($"Experiment[{name}] config is null.");
            // This record is neither matched nor saved, and an archive from earlier stays as it
            // is.
            return new RemoteExperiment(config);
        }

        var stored = RemoteExperiment.Store.Load(name);
        var experiment = stored ?? new RemoteExperiment(config);
        // Sync stands first so that it always runs: a loaded record has no variants until then,
        // and Correct would clear its groups.
        var changed = experiment.Sync(config) || stored == null;

        var matched = MatchGroup(name, config.variantInfos);
        changed |= matched != experiment.OriginGroup;
        experiment.OriginGroup = matched;
        // Correct stands first for the same reason: it must run even if a change is already known.
        // With two variants, for instance, it clears a forced third group.
        if (experiment.Correct() || changed)
            experiment.Save();

        return experiment;
    }

    /// <summary>
    /// The group of the first variant whose arguments all equal the remote values, position by position.
    /// </summary>
    public static ExperimentGroup MatchGroup(string name, VariantInfo[]? variants)
    {
        if (variants is not [var first, ..])
            return Ungrouped($"实验[{name}]变体配置为空");
        if (first.arguments is not { Length: > 0 })
            return Ungrouped($"实验[{name}]参数配置为空");

        // The first variant's keys are read once and serve for all variants. Key and value must
        // both be equal at each position, so a variant listing the same pairs in another order
        // does not match.
        Argument[] actual = [.. first.arguments.Select(argument => Read(name, argument.K ?? ""))];
        foreach (var variant in variants)
        {
            if (variant.arguments?.Length != actual.Length)
                ExperimentLog.Warn($"实验[{name}]变体匹配出错.");
            else if (variant.arguments.SequenceEqual(actual))
                return variant.group;
        }

        return Ungrouped($"实验[{name}]远程端的值与参数均匹配不上");
    }

    public static void UpdateExperiment(RemoteExperiment? experiment) => experiment?.Save();

    public static void ClearForceGroup(RemoteExperiment? experiment) => experiment?.ClearForceGroup();

    public static void Close(RemoteExperiment experiment) => experiment.Delete();

    private static Argument Read(string name, string key)
    {
        var value = RemoteClient.GetRemoteValue(key);
        ExperimentLog.Info($"实验[{name}]读取远程的Key[{key}]的值为:{value.StringValue},Source:{value.Source}");
        return new Argument(key, value.StringValue);
    }

    private static ExperimentGroup Ungrouped(string reason)
    {
        ExperimentLog.Warn(reason);
        return ExperimentGroup.Invalidate;
    }
}
