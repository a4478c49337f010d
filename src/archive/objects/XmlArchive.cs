/*
 * Converts values of T to XML bytes and back with XmlSerializer, using Payload to collect the
 * output stream and to open the restricted reader.
 */
using System.Xml.Serialization;

namespace Kestrow.Archive;

/// <summary>The object archive of the XML kind, which warns of what the value type does not declare.</summary>
internal sealed class XmlArchive<T>(string fileName) : BasicObjectArchive<T>(fileName), IXmlArchive<T>
{
    protected override byte[] ObjectSerialize(T data) =>
        Payload.Capture(buffer => new XmlSerializer(typeof(T)).Serialize(buffer, data));

    protected override T? DeserializeObject(byte[] data)
    {
        var serializer = new XmlSerializer(typeof(T));
        // Both handlers have to be attached before Deserialize runs. They only log, so undeclared
        // content is skipped and the rest of the value still loads.
        serializer.UnknownNode += (_, node) => EngineLog.Warning($"Unknown Node:{node.Name}\t{node.Text}");
        serializer.UnknownAttribute += (_, unknown) =>
            EngineLog.Warning($"Unknown attribute {unknown.Attr.Name}='{unknown.Attr.Value}'");
        using var reader = Payload.ReadXml(data);
        return (T?)serializer.Deserialize(reader);
    }

    protected override void OnDisposed() => Archives.ReleaseArchive<IXmlArchive<T>>(ArchiveName);
}
