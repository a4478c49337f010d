/*
 * Moves users of local experiments into groups that a remote document names, in two steps joined
 * by an archive. SyncDistribution, which the start-up attaches to the remote configuration's
 * change event, parses the document and stores it. SyncExperiments applies whatever is stored to
 * the local experiments open at that moment, so it must run after they open. A document that
 * arrives later waits in the archive for the next SyncExperiments call.
 */
using Newtonsoft.Json;

namespace Kestrow.Config;

/// <summary>Lets the server move users of local experiments into a group without a new release.</summary>
public interface IDistributeService
{
    /// <summary>Stores the server's latest document.</summary>
    void SyncDistribution();

    /// <summary>Applies the stored document to the opened local experiments.</summary>
    void SyncExperiments();
}

/// <summary>Takes the distribution document from the remote configuration.</summary>
public sealed class FirebaseDistributeService : IDistributeService
{
    private const string RemoteKey = "experiments_distribution";

    private readonly Dictionary<string, ExperimentGroup> _distributions = [];

    private IJsonArchive<DistributionConfig> DistributeArchive { get; } =
        Archives.GetJsonArchive<DistributionConfig>("lib_exp_distributions");

    /// <summary>
    /// Needs ExperimentUserHelper.Install to have run, since both flags are false before it. The
    /// two pairs overlap: with NewUser true and NewInstallUser false, a user matches both NewUser
    /// and UpgradeUser. An undefined value matches nobody.
    /// </summary>
    public static bool IsDistributionObject(DistributeObject distributeObject) => distributeObject switch
    {
        DistributeObject.All => true,
        DistributeObject.NewUser => ExperimentUserHelper.NewUser,
        DistributeObject.OldUser => !ExperimentUserHelper.NewUser,
        DistributeObject.NewInstallUser => ExperimentUserHelper.NewInstallUser,
        DistributeObject.UpgradeUser => !ExperimentUserHelper.NewInstallUser,
        _ => false,
    };

    public void SyncDistribution()
    {
        ExperimentLog.Info("Start SyncDistribution--------->");
        try
        {
            // A value from any other source leaves the stored document as it was.
            if (RemoteClient.GetRemoteValue(RemoteKey) is { Source: ValueSource.Remote } value)
                Store(value.StringValue);
        }
        catch (Exception error)
        {
            ExperimentLog.Warn($"Get distribution failed.{error.Message}");
        }
    }

    public void SyncExperiments()
    {
        ExperimentLog.Info("Start SyncExperiments--------->");
        var document = DistributeArchive.MemoryValue;
        if (document is not { configs.Length: > 0 })
        {
            ExperimentLog.Warn(
                document == null ? "Distribution config is null." : "Distribution config's length is 0.");
            return;
        }

        foreach (var entry in document.configs)
        {
            // The pattern also skips null entries, which the array may hold; below, a name that is
            // not an open local experiment moves nobody.
            if (entry is not { enable: true } || !IsDistributionObject(entry.distributeObject))
                continue;

            _distributions[entry.experimentName] = entry.distributeGroup;
            ExperimentClient.GetLocalExperiment(entry.experimentName)?.DistributeGroupTo(entry.distributeGroup);
        }
    }

    private void Store(string text)
    {
        if (text.Length == 0)
            ExperimentLog.Warn("Distribution config's text is null.");

        try
        {
            // A null result clears the archive and so withdraws the stored distribution, whereas a
            // JsonException leaves the earlier document in place.
            if (FieldJson.FromJson<DistributionConfig>(text) is not { } document)
            {
                DistributeArchive.Clear();
                return;
            }

            DistributeArchive.Value = document;
            // Not awaited, because SyncExperiments reads the value in memory and not the saved
            // file.
            DistributeArchive.Save().Forget();
        }
        catch (JsonException error)
        {
            ExperimentLog.Warn($"Distribution config [{text}] cannot be parsed: {error.Message}");
        }
    }
}
