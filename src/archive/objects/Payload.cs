using System.Xml;

namespace Kestrow.Archive;

/// <summary>Connects serializers that speak in streams to archives that speak in bytes.</summary>
internal static class Payload
{
    public static byte[] Capture(Action<Stream> write)
    {
        using var buffer = new MemoryStream();
        write(buffer);
        return buffer.ToArray();
    }

    /// <summary>A reader that refuses document type definitions, and with them entities and outside files.</summary>
    public static XmlReader ReadXml(byte[] data) => XmlReader.Create(
        new MemoryStream(data),
        new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, CloseInput = true });
}
