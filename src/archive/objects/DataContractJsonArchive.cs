/*
 * Gives the base archive its data-contract JSON codec, built for T on each call.
 */
using System.Runtime.Serialization.Json;

namespace Kestrow.Archive;

/// <summary>The object archive of the data-contract JSON kind.</summary>
internal sealed class DataContractJsonArchive<T>(string fileName)
    : BasicObjectArchive<T>(fileName), IDataContractJsonArchive<T>
{
    protected override byte[] ObjectSerialize(T data) =>
        Payload.Capture(buffer => new DataContractJsonSerializer(typeof(T)).WriteObject(buffer, data));

    /// <summary>
    /// An exception from malformed JSON is caught in the base, which then keeps the live object on
    /// a load and returns the default from Value.
    /// </summary>
    protected override T? DeserializeObject(byte[] data) =>
        (T?)new DataContractJsonSerializer(typeof(T)).ReadObject(new MemoryStream(data));

    protected override void OnDisposed() => Archives.ReleaseArchive<IDataContractJsonArchive<T>>(ArchiveName);
}
