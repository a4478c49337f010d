/*
 * Gives the base archive its data-contract XML codec, with Payload supplying the buffer to write
 * to and the reader to read from.
 */
using System.Runtime.Serialization;

namespace Kestrow.Archive;

/// <summary>The object archive of the data-contract XML kind.</summary>
internal sealed class DataContractArchive<T>(string fileName)
    : BasicObjectArchive<T>(fileName), IDataContractArchive<T>
{
    /// <summary>
    /// The serializer is built for T, so a value of a derived type must be declared as a known type
    /// or writing throws.
    /// </summary>
    protected override byte[] ObjectSerialize(T data) =>
        Payload.Capture(buffer => new DataContractSerializer(typeof(T)).WriteObject(buffer, data));

    protected override T? DeserializeObject(byte[] data)
    {
        using var reader = Payload.ReadXml(data);
        return (T?)new DataContractSerializer(typeof(T)).ReadObject(reader);
    }

    protected override void OnDisposed() => Archives.ReleaseArchive<IDataContractArchive<T>>(ArchiveName);
}
