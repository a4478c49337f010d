namespace Pelmora.Headless;

/// <summary>An empty folder that is deleted with everything in it on disposal.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("pelmora-").FullName;

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            // A database of a run that was cut off may still be open; the system clears the folder later.
        }
    }
}
