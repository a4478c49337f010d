/*
 * Hands out connections to the archive's file while it is not disposed, probing the SQLite library
 * first.
 */
namespace Kestrow.Archive;

/// <summary>Names a database file; connections made from it outlive it.</summary>
internal sealed class SqliteArchiveImpl(string fileName) : ArchiveBase("SQLite3", fileName), ISqliteArchive
{
    public Action? DisposableEvent { get; set; }

    public IAsyncDBConnection EstablishAsync()
    {
        CheckNotDisposed();
        SQLiteService.Instance.Initialize();
        return new AsyncDBConnectionImpl(FilePath);
    }

    protected override void OnDisposed()
    {
        // The handler is detached before it is called, so it cannot run twice, and it runs before
        // the name is released.
        var disposed = DisposableEvent;
        DisposableEvent = null;
        disposed?.Invoke();
        Archives.ReleaseArchive<ISqliteArchive>(ArchiveName);
    }
}
