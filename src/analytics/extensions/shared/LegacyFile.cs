namespace Kestrow.Analytics.Extensions;

/// <summary>A file in the data folder in which an earlier version kept what now lives in archives.</summary>
internal sealed class LegacyFile(string name)
{
    private readonly string _path = Files.InData(name);

    public bool Exists => Files.System.Exists(_path);

    public Task<string?> ReadAsync() => Background.Run(() => Files.ReadText(_path));

    /// <summary>Moves the records to their archives. An empty file stays; an unreadable one is deleted.</summary>
    public async Task MigrateAsync<T>(Func<string, T[]?> parse, Func<T, string> archiveNameOf)
    {
        if (!Exists || await ReadAsync() is not { Length: > 0 } text)
            return;

        var isAllOnDisk = true;
        foreach (var record in parse(text) ?? [])
        {
            // An archive with a state of its own wins, so a migration that was cut off can simply run again.
            var archive = await Archives.GetJsonArchiveAsync<T>(archiveNameOf(record));
            if (archive.MemoryValue is null)
                await archive.Store(record);

            // A save that fails only logs, and until one succeeds this file is the only copy.
            isAllOnDisk &= Files.System.Exists(archive.FilePath);
        }

        if (isAllOnDisk)
            DeleteFileSafety(_path);
    }

    public static void DeleteFileSafety(string path)
    {
        try
        {
            Files.System.Delete(path);
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            // The next start reads the file again and finds nothing left to do.
        }
    }
}
