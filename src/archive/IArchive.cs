namespace Kestrow.Archive;

/// <summary>One typed store, backed by one file under the persistent data folder.</summary>
public interface IArchive : IDisposable
{
    /// <summary>The full path of the main file.</summary>
    string FilePath { get; }

    /// <summary>The main file's name, extension included.</summary>
    string ArchiveName { get; }
}
