namespace Kestrow.Config;

/// <summary>The archives of one kind of experiment, each named by a prefix and the experiment's name.</summary>
internal sealed class ExperimentStore<TRecord>(string prefix)
    where TRecord : StaticGroupExperiment
{
    /// <summary>The live record; a damaged one counts as none.</summary>
    public TRecord? Load(string name) => ArchiveOf(name).MemoryValue is { IsDamaged: false } record ? record : null;

    public void Save(TRecord record)
    {
        var archive = ArchiveOf(record.Name);
        archive.Value = record;
        archive.Save().Forget();
    }

    public bool Delete(string name)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            ExperimentLog.Warn(BasicExperimentConfig.BlankName);
            return false;
        }

        // Clearing, unlike deleting the file, also overtakes a save that is under way.
        ArchiveOf(name).Clear();
        return true;
    }

    private IJsonArchive<TRecord> ArchiveOf(string name) => Archives.GetJsonArchive<TRecord>(prefix + name);
}
