using System.Collections.Concurrent;
using SQLite;

namespace Kestrow.Archive;

/// <summary>The one open connection to a database file, which serves operations in the order of arrival.</summary>
internal sealed class SharedConnection
{
    private const SQLiteOpenFlags OpenFlags =
        SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create | SQLiteOpenFlags.FullMutex;

    private static readonly ConcurrentDictionary<string, SharedConnection> ByPath = new();

    private readonly string _path;
    private readonly Lock _gate = new();
    private readonly ConcurrentQueue<Task> _waiting = new();
    private SQLiteConnection? _database;

    private SharedConnection(string path) => _path = path;

    public static SharedConnection For(string path) => ByPath.GetOrAdd(path, _ => new SharedConnection(path));

    public Task<T> Run<T>(Func<SQLiteConnection, T> operation)
    {
        var outcome = new Task<T>(() => operation(Open()));
        _waiting.Enqueue(outcome);
        return Background.Run(() =>
        {
            // Workers start in any order, so each first runs whatever was asked for before its own operation.
            lock (_gate)
            {
                while (!outcome.IsCompleted && _waiting.TryDequeue(out var oldest))
                    oldest.RunSynchronously(TaskScheduler.Default);
            }

            return outcome.GetAwaiter().GetResult();
        });
    }

    private SQLiteConnection Open()
    {
        // After the archive was deleted, the old handle would go on serving the unlinked file.
        if (_database != null && !Files.System.Exists(_path))
        {
            _database.Dispose();
            _database = null;
        }

        return _database ??= new SQLiteConnection(_path, OpenFlags, storeDateTimeAsTicks: true);
    }
}
