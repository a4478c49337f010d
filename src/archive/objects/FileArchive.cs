/*
 * Stores one string as plain UTF-8 bytes without a preamble. An empty string encodes to no bytes,
 * so saving it deletes the file, and Value then reads as null.
 */
using System.Text;

namespace Kestrow.Archive;

/// <summary>The object archive of the text kind.</summary>
internal sealed class FileArchive(string fileName) : BasicObjectArchive<string>(fileName), IFileArchive
{
    protected override byte[] ObjectSerialize(string data) => Encoding.UTF8.GetBytes(data);

    protected override string DeserializeObject(byte[] data) => Encoding.UTF8.GetString(data);

    protected override void OnDisposed() => Archives.ReleaseArchive<IFileArchive>(ArchiveName);
}
