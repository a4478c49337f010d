/*
 * Answers from a set in memory that the constructor fills from the archive, and writes the whole
 * set back after a change without waiting for the store. SendTag returns true only for a new tag,
 * which is what lets StrategyGroupController decide again.
 */
namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>Keeps the dynamic tags of one strategy set in an archive.</summary>
internal sealed class DynamicTagController : IDynamicTagController
{
    public DynamicTagController(string archiveKey)
    {
        ArchiveKey = archiveKey;
        Archive = Archives.GetJsonArchive<LabelContainer>(archiveKey);
        Labels = [.. Archive.MemoryValue?.Labels ?? []];
        Logger.Debug($"LabelContainer[{archiveKey}] initialized.");
    }

    public string ArchiveKey { get; }

    private static ILogger Logger => UserTagEventLogger.Instance;

    private HashSet<string> Labels { get; }

    private IJsonArchive<LabelContainer> Archive { get; }

    public bool ContainsTag(string tag) => Labels.Contains(tag);

    public bool SendTag(string? tag)
    {
        if (string.IsNullOrEmpty(tag))
            return false;

        Logger.Debug($"Send Tag {tag}.");
        if (!Labels.Add(tag))
            return false;

        Logger.Debug($"Start save tag archive[{ArchiveKey}].");
        SaveAsync($"Finish save tag archive[{ArchiveKey}].").Forget();
        return true;
    }

    public void Clear()
    {
        Labels.Clear();
        SaveAsync($"Clear tag archive[{ArchiveKey}].").Forget();
    }

    private async Task SaveAsync(string report)
    {
        // LabelContainer copies the tags into its own array, so changes to Labels while the store
        // runs do not touch what is being written.
        await Archive.Store(new LabelContainer(Labels));
        Logger.Debug(report);
    }
}
