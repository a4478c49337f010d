namespace Kestrow.Archive;

/// <summary>Builds the archives of one kind, unloaded.</summary>
internal interface IArchiveCreator
{
    T? CreateInstance<T>(string archive);
}

/// <summary>A creator whose kind is generic in its value type.</summary>
internal interface IObjectArchiveCreator : IArchiveCreator
{
    IObjectArchive<TGen> CreateObjectInstance<TGen>(string archive);
}
