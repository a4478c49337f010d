/*
 * Hands both conversions to BinarySerializer<T>, so a null value yields null instead of bytes, and
 * empty data decodes to the default of T.
 */
namespace Kestrow.Archive;

/// <summary>The object archive of the binary kind.</summary>
internal sealed class BinaryArchive<T>(string fileName) : BasicObjectArchive<T>(fileName), IBinaryArchive<T>
{
    protected override byte[]? ObjectSerialize(T data) => BinarySerializer<T>.Serialize(data);

    protected override T? DeserializeObject(byte[] data) => BinarySerializer<T>.Deserialize(data);

    protected override void OnDisposed() => Archives.ReleaseArchive<IBinaryArchive<T>>(ArchiveName);
}
