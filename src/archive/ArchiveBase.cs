namespace Kestrow.Archive;

/// <summary>What every kind of archive has: a place on disk and an end of life.</summary>
public abstract class ArchiveBase : IArchive
{
    private protected ArchiveBase(string folder, string fileName)
    {
        if (!ArchiveNames.StaysInFolder(fileName))
            throw ArchiveNames.Invalid(fileName);

        ArchiveName = fileName;
        RootDir = Path.Join(Application.DataPath, folder);
        FilePath = Path.Join(RootDir, fileName);
        try
        {
            Files.System.CreateFolder(RootDir);
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            // On a full disk the archive still serves from memory; each save reports the trouble and tries again.
        }
    }

    public string FilePath { get; }

    public string ArchiveName { get; }

    public string RootDir { get; }

    public bool IsDisposed { get; private set; }

    /// <summary>Refuses further changes and leaves the registry; a write under way still finishes.</summary>
    public void Dispose()
    {
        IsDisposed = true;
        OnDisposed();
    }

    /// <summary>Releases the registry's entry of this kind of archive.</summary>
    protected abstract void OnDisposed();

    protected void CheckNotDisposed()
    {
        if (IsDisposed)
            throw new ArgumentException("Archive is Disposed!");
    }

    protected void CheckWritable()
    {
        RuntimeChecker.CheckMainThread();
        CheckNotDisposed();
    }
}
