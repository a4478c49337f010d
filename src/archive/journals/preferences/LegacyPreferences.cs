namespace Kestrow.Archive;

/// <summary>The files in which older versions kept a preference archive.</summary>
/// <param name="stem">Their path without the extension.</param>
internal sealed class LegacyPreferences(string stem)
{
    private const int SizeLimit = 1_048_576;

    private readonly string[] _pathsByPriority = [stem + ".tmp", stem + ".prefs"];

    /// <summary>The entries to migrate, or null when there are none.</summary>
    public Handle? GetLegacyPreference()
    {
        var path = _pathsByPriority.FirstOrDefault(Files.System.Exists);
        if (path is null || FileUtils.GetFileSizeSafety(path) > SizeLimit)
            return null;

        var image = Files.System.Read(path);
        var handle = new Handle { SyncNeeded = true };
        try
        {
            Replay(image, handle);
        }
        catch (Exception exception)
        {
            EngineLog.Warning($"Load From File failed.{exception.Message}stacktrace:{exception.StackTrace}");
        }

        return handle.DataFromFile.Count > 0 ? handle : null;
    }

    /// <summary>The file that is read goes last, so that an interruption never uncovers the older one.</summary>
    public void Delete()
    {
        foreach (var path in Enumerable.Reverse(_pathsByPriority))
            Files.System.Delete(path);
    }

    private static void Replay(byte[] image, Handle handle)
    {
        var offset = 0;
        while (offset < image.Length)
        {
            var (deleted, length) = DataClient.ToFlag(image, offset);
            if (length < 0 || length > image.Length - offset - DataClient.FlagSize)
                throw new InvalidDataException($"Impossible record length at offset {offset}.");

            if (!deleted)
            {
                var (key, value, typeId) = DataClient.ReadBytes(image, offset, length);
                handle.Put(key, new Entry(length + EntryHeader.Size, value, typeId));
            }

            offset += DataClient.FlagSize + length;
        }
    }
}
