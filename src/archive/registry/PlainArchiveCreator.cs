/*
 * Builds archives that need no value type by calling the factory each subclass passes in, which
 * also decides whether the name gets an extension.
 */
namespace Kestrow.Archive;

/// <summary>Builds the one archive class of a kind that has no value type.</summary>
internal abstract class PlainArchiveCreator(Func<string, IArchive> create) : IArchiveCreator
{
    /// <summary>
    /// The archive is built first and checked afterwards, so asking for an interface it does not
    /// implement throws instead of returning null.
    /// </summary>
    public T CreateInstance<T>(string archive) => create(archive) is T instance
        ? instance
        : throw new InvalidOperationException($"Can't create {typeof(T).Name} in {GetType().Name}!");
}

internal sealed class FileArchiveCreator() : PlainArchiveCreator(name => new FileArchive(name + ".txt"));

internal sealed class PreferenceArchiveCreator() : PlainArchiveCreator(name => new RobustPreferenceArchive(name));

internal sealed class PropertiesArchiveCreator() : PlainArchiveCreator(name => new PropertiesArchive(name));

internal sealed class SqliteArchiveCreator() : PlainArchiveCreator(name => new SqliteArchiveImpl(name + ".db"));
