/*
 * Passes the encoding and decoding that the base archive asks for to the given delegate; null or
 * an empty array from its encoder makes the base delete the file.
 */
namespace Kestrow.Archive;

/// <summary>An object archive whose codec a caller registered.</summary>
internal sealed class CustomObjectArchive<T>(string fileName, IObjectArchiveDelegate<T> codec)
    : BasicObjectArchive<T>(fileName)
{
    protected override byte[]? ObjectSerialize(T data) => codec.ObjectSerialize(data);

    protected override T? DeserializeObject(byte[] data) => codec.DeserializeObject(data);

    protected override void OnDisposed() => Archives.ReleaseArchive<IObjectArchive<T>>(ArchiveName);
}
