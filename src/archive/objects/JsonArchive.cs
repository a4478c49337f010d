/*
 * Converts values of T to UTF-8 JSON bytes and back through FieldJson, leaving storage to the base
 * class; disposal releases the name under the IJsonArchive<T> kind.
 */
using System.Text;

namespace Kestrow.Archive;

/// <summary>The object archive of the JSON kind.</summary>
internal sealed class JsonArchive<T>(string fileName) : BasicObjectArchive<T>(fileName), IJsonArchive<T>
{
    protected override byte[] ObjectSerialize(T data) => Encoding.UTF8.GetBytes(FieldJson.ToJson(data!));

    protected override T? DeserializeObject(byte[] data) => FieldJson.FromJson<T>(Encoding.UTF8.GetString(data));

    protected override void OnDisposed() => Archives.ReleaseArchive<IJsonArchive<T>>(ArchiveName);
}
