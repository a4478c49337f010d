namespace Kestrow.Archive;

/// <summary>Builds the archives of a kind that a caller registered.</summary>
internal sealed class CustomArchiveCreator(Func<string, object?> func) : IArchiveCreator
{
    public T? CreateInstance<T>(string archive) => (T?)func(archive);
}
