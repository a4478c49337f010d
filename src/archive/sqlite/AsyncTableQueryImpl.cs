namespace Kestrow.Archive;

/// <summary>Reads the whole table of a row type.</summary>
internal sealed class AsyncTableQueryImpl<T>(SharedConnection connection) : IAsyncDBConnection.IAsyncTableQuery<T>
    where T : new()
{
    public Task<T[]> ToArrayAsync() => connection.Run(database => database.Table<T>().ToArray());
}
