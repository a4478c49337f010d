/*
 * Turns typed calls into operations on the SharedConnection for the path. Instances made for the
 * same path share that connection and its queue, so their operations run in one common order.
 * Creating an instance does not open the file.
 */
using System.Collections;

namespace Kestrow.Archive;

/// <summary>The connection to a database file, whose full path need not be in an archive folder.</summary>
public sealed class AsyncDBConnectionImpl(string databasePath) : IAsyncDBConnection
{
    private readonly SharedConnection _connection = SharedConnection.For(databasePath);

    /// <summary>
    /// Goes through CreateTable and not a plain Run, so that the row type is remembered and its
    /// table rebuilt if a damaged file is replaced.
    /// </summary>
    public Task<CreateTableResult> CreateTableAsync<T>() where T : new() => _connection.CreateTable(typeof(T));

    public Task<int> InsertAsync<T>(object obj) => _connection.Run(database => database.Insert(obj, typeof(T)));

    public Task<int> InsertOrReplaceAsync<T>(object obj) =>
        _connection.Run(database => database.InsertOrReplace(obj, typeof(T)));

    public Task<int> InsertAllAsync<T>(IEnumerable objects, bool runInTransaction = true)
    {
        // The caller may go on changing its collection while the worker runs.
        var rows = objects.Cast<object>().ToArray();
        // An operation runs a second time when a damaged file is replaced, and an array can be
        // walked again where a one-pass sequence could not.
        return _connection.Run(database => database.InsertAll(rows, typeof(T), runInTransaction));
    }

    public Task<int> DeleteAllAsync<T>() => _connection.Run(database => database.DeleteAll<T>());

    public Task<List<T>> QueryAsync<T>(string query, params object?[] args) where T : new() =>
        _connection.Run(database => database.Query<T>(query, args));

    /// <summary>
    /// Reads nothing yet: the query is queued when ToArrayAsync is called, and so sees the
    /// operations queued before that.
    /// </summary>
    public IAsyncDBConnection.IAsyncTableQuery<T> TableAsync<T>() where T : new() =>
        new AsyncTableQueryImpl<T>(_connection);

    public Task<int> ExecuteAsync(string query, params object?[] args) =>
        _connection.Run(database => database.Execute(query, args));

    public Task<List<T>> QueryScalarsAsync<T>(string query, params object?[] args) =>
        _connection.Run(database => database.QueryScalars<T>(query, args));
}
