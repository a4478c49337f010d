using System.Collections;

namespace Kestrow.Archive;

/// <summary>
/// A database whose tables and columns are named after row classes and their properties. Operations run on a
/// worker in the order they were asked for, and statements take positional "?" arguments.
/// </summary>
public interface IAsyncDBConnection
{
    /// <summary>A query over a whole table.</summary>
    public interface IAsyncTableQuery<T>
    {
        Task<T[]> ToArrayAsync();
    }

    Task<CreateTableResult> CreateTableAsync<T>() where T : new();

    /// <summary>Stores a <typeparamref name="T"/>, or an object derived from it, in that type's table.</summary>
    Task<int> InsertAsync<T>(object obj);

    Task<int> InsertOrReplaceAsync<T>(object obj);

    Task<int> InsertAllAsync<T>(IEnumerable objects, bool runInTransaction = true);

    Task<int> DeleteAllAsync<T>();

    Task<List<T>> QueryAsync<T>(string query, params object?[] args) where T : new();

    IAsyncTableQuery<T> TableAsync<T>() where T : new();

    /// <summary>Runs a statement and yields the number of rows it changed.</summary>
    Task<int> ExecuteAsync(string query, params object?[] args);

    /// <summary>Yields the first column of every result row.</summary>
    Task<List<T>> QueryScalarsAsync<T>(string query, params object?[] args);
}
