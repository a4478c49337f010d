/*
 * Decides whether a user is in a built-in experiment, from the stored record and the JSON document
 * under the experiment's remote key. Open loads the record, reads the document and hands both to
 * just one of Suspend, Regroup and Continue, which save what they change. It then passes the
 * published group, or Invalidate, to the resulting record and saves again if Publish answers true.
 */
using System.Globalization;

namespace Kestrow.Config;

/// <summary>Opens built-in experiments by holding the stored record against the server's document.</summary>
public static partial class BuiltInRemoteExperimentHelper
{
    /// <returns>None keeps the experiment closed.</returns>
    public static BuiltInExperiment? Open(IJsonExpression jsonExpression, BuiltInRemoteExpConfig config)
    {
        config.RequireIdAndName();
        var stored = BuiltInExperiment.Store.Load(config.experimentName);
        stored?.Sync(config);
        // Returning here skips grouping and publishing, so a missing or unreadable document does
        // not throw out a user with a record. Without a record the result is null.
        if (ReadDocument(config) is not { } fresh)
            return stored;

        // The order matters: a share of 0 is handled before ShouldReGroup can throw for a changed
        // configuration, and Continue can rely on stored because ShouldReGroup answers true for
        // null.
        var opened = fresh.percent == 0 ? Suspend(stored, fresh)
            : ShouldReGroup(stored, fresh) ? Regroup(jsonExpression, stored, fresh)
            : Continue(stored!, fresh);

        // Invalidate goes to Publish when no group is published or its condition fails, so that
        // the server can take back a group it published earlier.
        var published = fresh.PublishesAGroup && jsonExpression.IsMatchCondition(fresh.publish!.condition)
            ? fresh.publish.group
            : ExperimentGroup.Invalidate;
        if (opened?.Publish(published) == true)
            opened.Save();

        return opened;
    }

    public static bool ShouldReGroup(BuiltInExperiment? stored, BuiltInExperiment fresh)
    {
        if (stored == null)
            return true;

        // The switch runs only when the configuration has changed, so an unchanged one never
        // throws here. After a change under RegroupNewUser, a user without an origin group is
        // regrouped, while one in group A goes on to Continue.
        return stored.IsExperimentConfigChanged(fresh) && fresh.conflictStrategy switch
        {
            GroupConflictStrategy.NotSupported => throw stored.UnsupportedConflict(),
            GroupConflictStrategy.RegroupNewInstallUser or GroupConflictStrategy.RegroupNewUser =>
                stored.OriginGroup == ExperimentGroup.Invalidate,
            GroupConflictStrategy.RegroupAll => true,
            _ => throw new ArgumentOutOfRangeException(nameof(fresh), fresh.conflictStrategy, null),
        };
    }

    public static void UpdateExperiment(BuiltInExperiment? experiment) => experiment?.Save();

    public static void ClearForceGroup(BuiltInExperiment? experiment) => experiment?.ClearForceGroup();

    public static void Close(BuiltInExperiment experiment) => experiment.Delete();

    private static BuiltInExperiment? ReadDocument(BuiltInRemoteExpConfig config)
    {
        var name = config.experimentName;
        var text = RemoteClient.GetRemoteValue(config.RemoteKey).StringValue;
        if (JsonExpressionExtension.DeserializeSafe(text) is { } document)
            return JsonToBuiltInExperiment(name, config.id, document);

        ExperimentLog.Info(text.Length == 0
            ? $"{name}=>拉取到远程配置【{config.RemoteKey}】的值为空.返回存档实验配置"
            : $"{name}=>解析 RemoteValue 失败,返回存档实验配置");
        return null;
    }

    /// <summary>A share of 0 leaves nobody in a group of their own drawing.</summary>
    private static BuiltInExperiment Suspend(BuiltInExperiment? stored, BuiltInExperiment fresh)
    {
        if (stored == null)
        {
            fresh.Save();
            return fresh;
        }

        if (stored.ShouldSyncConfig(fresh))
        {
            stored.Copy(fresh);
            stored.OriginGroup = ExperimentGroup.Invalidate;
            stored.Save();
        }

        return stored;
    }

    /// <summary>The fresh record takes the stored one's place; of the old, only the random value lives on.</summary>
    private static BuiltInExperiment? Regroup(IJsonExpression rules, BuiltInExperiment? stored, BuiltInExperiment fresh)
    {
        if (!rules.IsMatchCondition(fresh.condition))
        {
            fresh.Delete();
            ExperimentLog.Info($"{fresh.Name}=>不满足实验条件，清空实验存档");
            return null;
        }

        // The old random value has to be in place before TryJoin, and the log reads it afterwards.
        // Without a stored record NotDrawn takes its place.
        fresh.randomValue = stored?.randomValue ?? BuiltInExperiment.NotDrawn;
        var outcome = fresh.TryJoin() ? "进组" : "不进组";
        ExperimentLog.Info(string.Create(
            CultureInfo.InvariantCulture,
            $"{fresh.Name}=>随机百分比【{fresh.percent}】,随机值为:【{fresh.randomValue}】,{outcome}"));
        fresh.Save();
        return fresh;
    }

    /// <summary>The grouping stands; a user who is still out gets a new chance when the share has grown.</summary>
    private static BuiltInExperiment Continue(BuiltInExperiment stored, BuiltInExperiment fresh)
    {
        var isOut = stored.OriginGroup == ExperimentGroup.Invalidate;
        // Compared before Copy writes to the stored record. A share going from 10 to 30 gives a
        // user who is out another TryJoin; one going from 30 to 10 does not.
        var hasNewChance = isOut && fresh.percent > stored.percent;
        if (!isOut)
            ExperimentLog.Info($"{stored.Name}=>配置未发生变化，直接返回此前存档的实验配置");
        if (!hasNewChance && !stored.ShouldSyncConfig(fresh))
            return stored;

        stored.Copy(fresh);
        if (hasNewChance)
        {
            var outcome = stored.TryJoin() ? "用户已进组" : "用户仍未进组";
            ExperimentLog.Info($"{stored.Name}=>配置未发生变化，但百分比进行了扩大。{outcome}");
        }

        stored.Save();
        return stored;
    }
}
