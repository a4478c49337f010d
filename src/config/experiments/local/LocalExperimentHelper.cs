/*
 * Gives a user a lasting group in an experiment that is drawn on the device. Open looks for a
 * stored record first; without one it checks the target users, then takes a migrated group or
 * draws one through Regroup. An existing record is redrawn if its group lies outside its own
 * weights, goes to ResolveConflict if the configured weights have other ratios, and otherwise just
 * takes over the settings.
 */
using System.Globalization;

namespace Kestrow.Config;

/// <summary>Opens local experiments: draws a group once, and decides what changed weights mean for it.</summary>
public static class LocalExperimentHelper
{
    private const int SmallWeightLimit = 100;
    private const int ScaleBudget = int.MaxValue / SmallWeightLimit;

    /// <returns>None when the user is not in the experiment and not among those who may join it.</returns>
    public static LocalExperiment? Open(LocalExpConfig config, InitialConfiguration configuration)
    {
        config.RequireIdAndName();
        if (config.weights is not { Length: > 0 })
            throw new ArgumentException("Local experiment's weights array can not be null or empty.");

        // Target users are checked only here, where no record exists. A user who has joined stays
        // in even if targetObject would no longer admit them.
        if (LocalExperiment.Store.Load(config.experimentName) is not { } stored)
            return IsExperimentObject(config.targetObject) ? Join(config, configuration) : null;

        // This tests the stored group against the stored weights, so it comes before Sync. Create
        // then writes a new record, which carries no forced group over.
        if (!stored.IsMatched())
            return Create(config, Draw(config));

        // The conflict test needs the old weights, which Sync overwrites. Going from 1:1 to 50:50
        // is no conflict, as each weight grows by the factor 50, and is simply stored; going from
        // 1:1 to 1:2 is one.
        if (stored.IsConflict(config.weights))
            ResolveConflict(stored, config);
        else if (stored.Sync(config))
            stored.Save();

        return stored;
    }

    /// <summary>Draws a group by weighted chance and answers its number, counted from 1.</summary>
    public static int Regroup(int[]? weights)
    {
        if (weights is not { Length: > 0 })
            throw new ArgumentException("Weights array can't be null or empty.");

        // Scaling small weights keeps their ratios and makes the draw fine-grained; the total still fits 32 bits.
        var isSmall = weights.Length <= ScaleBudget && weights.All(weight => weight < SmallWeightLimit);
        // ScaleBudget is 21474836, so weights of at most 99 add up to no more than 99 * 21474836 =
        // 2126008764 after scaling. Larger weights are used as they are, and their sum must itself
        // fit 32 bits.
        var scale = isSmall ? ScaleBudget / weights.Length : 1;
        // Position counts from 0 and groups from 1. Weights 1:3 become 10737418 and 32212254; a
        // draw of 10737418 is not below the first sum, so the position is 1 and the answer 2. If
        // all weights are 0, the null passes through the addition and leads to the throw.
        return WeightedDraw.Position([.. weights.Select(weight => weight * scale)]) + 1
            ?? throw new IndexOutOfRangeException("No group has a weight above 0.");
    }

    public static bool IsExperimentObject(ExperimentObject target) => target switch
    {
        ExperimentObject.All => true,
        ExperimentObject.OnlyNewInstallUser => ExperimentUserHelper.NewInstallUser,
        ExperimentObject.OnlyUpgradeUser => !ExperimentUserHelper.NewInstallUser,
        ExperimentObject.OnlyNewUser => ExperimentUserHelper.NewUser,
        ExperimentObject.OnlyOldUser => !ExperimentUserHelper.NewUser,
        _ => false,
    };

    public static void UpdateExperiment(LocalExperiment? experiment) => experiment?.Save();

    public static void ClearForceGroup(LocalExperiment? experiment)
    {
        // ClearForceGroup saves the record itself and answers false when no group was forced, so
        // no event is sent then.
        if (experiment != null && experiment.ClearForceGroup())
            AnalysisClient.Report("clearForceGroup", ("exp", experiment.Id.ToString(CultureInfo.InvariantCulture)));
    }

    public static void Close(LocalExperiment experiment)
    {
        if (experiment.Delete())
            AnalysisClient.Report("closeExp", ("exp", experiment.Name));
    }

    private static ExperimentGroup Draw(LocalExpConfig config) => (ExperimentGroup)Regroup(config.weights);

    private static LocalExperiment Join(LocalExpConfig config, InitialConfiguration configuration)
    {
        var migrated = configuration.ExecuteMigrateGroup(config.experimentName);
        // A migrated group counts only if it lies between 1 and the number of weights; anything
        // else leads to an ordinary draw.
        if (!config.IsMatched(migrated))
            return Create(config, Draw(config));

        AnalysisClient.Report("exp_migrate", ("exp", $"{config.id}{migrated}"));
        return Create(config, migrated);
    }

    private static LocalExperiment Create(LocalExpConfig config, ExperimentGroup group)
    {
        var experiment = new LocalExperiment(config) { OriginGroup = group };
        experiment.Save();
        return experiment;
    }

    private static void ResolveConflict(LocalExperiment stored, LocalExpConfig config)
    {
        switch (config.strategy)
        {
            case GroupConflictStrategy.NotSupported:
                throw stored.UnsupportedConflict();
            case GroupConflictStrategy.RegroupNewInstallUser:
                // Under this strategy and RegroupNewUser the record keeps its group and its old
                // weights, so the conflict is met again at the next opening.
                ComplainIf(ExperimentUserHelper.NewInstallUser, "新安装用户");
                break;
            case GroupConflictStrategy.RegroupNewUser:
                ComplainIf(ExperimentUserHelper.NewUser, "新用户");
                break;
            case GroupConflictStrategy.RegroupAll:
                // Kept for the report, because the draw overwrites it. The draw may also give the
                // same group again.
                var oldGroup = stored.OriginGroup;
                stored.Sync(config);
                stored.OriginGroup = Draw(config);
                AnalysisClient.Report("exp_conflict", ("exp", $"{config.id}{oldGroup}-{stored.OriginGroup}"));
                stored.Save();
                break;
            default:
                throw new NotSupportedException($"GroupConflictStrategy's value {config.strategy} is not supported.");
        }
    }

    /// <summary>A new user with a record of other weights means that an update kept its version number.</summary>
    private static void ComplainIf(bool isNew, string userKind)
    {
        if (isNew)
            ExperimentLog.Error($"检测到实验存档存在，但当前用户却是{userKind}。请检查是否升级版本去未更改版本号！");
    }
}
