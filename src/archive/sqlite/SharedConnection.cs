using System.Collections.Concurrent;
using SQLite;

namespace Kestrow.Archive;

/// <summary>The one open connection to a database file, which serves operations in the order of arrival.</summary>
internal sealed class SharedConnection
{
    private const SQLiteOpenFlags OpenFlags =
        SQLiteOpenFlags.ReadWrite | SQLiteOpenFlags.Create | SQLiteOpenFlags.FullMutex;

    private const string RollbackSuffix = "-journal";

    private static readonly ConcurrentDictionary<string, SharedConnection> ByPath = new();

    private readonly string _path;
    private readonly Lock _gate = new();
    private readonly ConcurrentQueue<Task> _waiting = new();
    private readonly HashSet<Type> _tables = [];
    private SQLiteConnection? _database;

    private SharedConnection(string path) => _path = path;

    public static SharedConnection For(string path) => ByPath.GetOrAdd(path, _ => new SharedConnection(path));

    public Task<T> Run<T>(Func<SQLiteConnection, T> operation)
    {
        var outcome = new Task<T>(() => RunOnSoundFile(operation));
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

    /// <summary>The table is made again should the file have to be replaced.</summary>
    public Task<CreateTableResult> CreateTable(Type rowType) => Run(database =>
    {
        bool isNew = database.CreateTable(rowType) == SQLite.CreateTableResult.Created;
        _tables.Add(rowType);
        return isNew ? CreateTableResult.Created : CreateTableResult.Migrated;
    });

    /// <summary>A damaged file would fail every operation of every run, so a new one takes its place.</summary>
    private T RunOnSoundFile<T>(Func<SQLiteConnection, T> operation)
    {
        try
        {
            return operation(Open());
        }
        catch (SQLiteException error) when (error.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile)
        {
            Close();
            Files.System.Delete(_path + RollbackSuffix);
            EngineLog.Warning($"A database is damaged ({error.Message}) and is kept as {Files.SetAside(_path)}.");
        }

        foreach (var rowType in _tables)
            Open().CreateTable(rowType);
        return operation(Open());
    }

    private void Close()
    {
        _database?.Dispose();
        _database = null;
    }

    private SQLiteConnection Open()
    {
        // After the archive was deleted, the old handle would go on serving the unlinked file.
        if (_database != null && !Files.System.Exists(_path))
            Close();

        return _database ??= new SQLiteConnection(_path, OpenFlags, storeDateTimeAsTicks: true);
    }
}
