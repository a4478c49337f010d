/*
 * Closes a generic archive class over the requested value type by reflection and builds it with
 * the kind's extension. Callers either name the value type or the whole archive interface, and
 * both ways end in Create. The subclasses supply only the kind's name, class and extension.
 */
using System.Reflection;

namespace Kestrow.Archive;

/// <summary>Builds an object kind's archive class for whichever value type is asked for.</summary>
internal abstract class ObjectArchiveCreator(string kindName, Type archiveClass, string extension)
    : IObjectArchiveCreator
{
    public IObjectArchive<TGen> CreateObjectInstance<TGen>(string archive) =>
        (IObjectArchive<TGen>)Create(typeof(TGen), archive);

    /// <summary>
    /// Takes the value type out of T: IJsonArchive&lt;int&gt; gives int. A T with no type argument,
    /// or with several, is refused.
    /// </summary>
    public T CreateInstance<T>(string archive) => typeof(T).GenericTypeArguments is [var valueType]
        ? (T)Create(valueType, archive)
        : throw new ArgumentException($"{kindName} must have one generic type argument.");

    private object Create(Type valueType, string archive)
    {
        // GetConstructor sees public constructors only, so an archive class must keep one that
        // takes a single string. The JSON kind turns "save" into "save.json".
        var constructor = archiveClass.MakeGenericType(valueType).GetConstructor([typeof(string)])!;
        return ConstructorInvoker.Create(constructor).Invoke(archive + extension);
    }
}

internal sealed class BinaryArchiveCreator()
    : ObjectArchiveCreator("IBinaryArchive", typeof(BinaryArchive<>), ".bin");

internal sealed class JsonArchiveCreator()
    : ObjectArchiveCreator("IJsonArchive", typeof(JsonArchive<>), ".json");

internal sealed class XmlArchiveCreator()
    : ObjectArchiveCreator("IXmlArchive", typeof(XmlArchive<>), ".xml");

internal sealed class DataContractArchiveCreator()
    : ObjectArchiveCreator("IDataContractArchive", typeof(DataContractArchive<>), ".xxml");

internal sealed class DcjArchiveCreator()
    : ObjectArchiveCreator("IDataContractJsonArchive", typeof(DataContractJsonArchive<>), ".xjson");
