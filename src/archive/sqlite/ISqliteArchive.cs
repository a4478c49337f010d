namespace Kestrow.Archive;

/// <summary>An archive that is a SQLite database.</summary>
public interface ISqliteArchive : IArchive
{
    /// <summary>Returns a connection at once; its first operation opens the file.</summary>
    IAsyncDBConnection EstablishAsync();
}
