namespace Kestrow.Archive;

/// <summary>A main file that is only ever replaced whole, by renaming a flushed temporary file over it.</summary>
/// <param name="minimumLength">The size below which a file counts as absent.</param>
internal sealed class AtomicFile(string filePath, string tempPath, int minimumLength)
{
    private const string FirstWriteSuffix = ".part";

    /// <summary>The contents, or null when absent. A temporary file without a main file is adopted.</summary>
    public byte[]? Read()
    {
        if (HoldsData(filePath))
            return Files.System.Read(filePath);
        if (!HoldsData(tempPath))
            return null;

        var contents = Files.System.Read(tempPath);
        try
        {
            Files.System.Move(tempPath, filePath);
        }
        catch (Exception)
        {
            // The contents are good all the same, and the next read tries again.
        }

        return contents;
    }

    /// <summary>Like <see cref="Read"/>, but an unreadable file counts as absent.</summary>
    public byte[]? ReadSafely()
    {
        try
        {
            return Read();
        }
        catch (Exception)
        {
            return null;
        }
    }

    public void Replace(byte[] contents)
    {
        // With no main file to outrank it, a half-written temporary file would be adopted by the next load.
        var stagingPath = HoldsData(filePath) ? tempPath : tempPath + FirstWriteSuffix;
        try
        {
            Files.System.CreateFolder(Path.GetDirectoryName(filePath)!);
            Files.System.Write(stagingPath, contents);
            Files.System.Move(stagingPath, filePath);
        }
        catch (Exception)
        {
            FileUtils.DeleteFileSafety(stagingPath);
            throw;
        }

        DeleteTemporaryFile();
    }

    public void DeleteTemporaryFile() => FileUtils.DeleteFileSafety(tempPath);

    public void Delete()
    {
        // In the other order, a leftover temporary file could come back as the main file.
        DeleteTemporaryFile();
        FileUtils.DeleteFileSafety(tempPath + FirstWriteSuffix);
        FileUtils.DeleteFileSafety(filePath);
    }

    private bool HoldsData(string path) =>
        Files.System.Exists(path) && Files.System.Length(path) >= minimumLength;
}
