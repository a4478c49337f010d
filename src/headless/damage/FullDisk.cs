/*
 * Passes reads, listings, truncation, moves and deletions to the wrapped disk, while writes,
 * appends and new folders throw an IOException.
 */
namespace Pelmora.Headless;

/// <summary>A disk without room: it can be read and cleared, but a write leaves an empty file and fails.</summary>
public sealed class FullDisk(IFileSystem disk) : IFileSystem
{
    private static IOException NoRoom => new("No space left on device");

    public bool Exists(string path) => disk.Exists(path);

    public long Length(string path) => disk.Length(path);

    public IReadOnlyList<string> List(string folder) => disk.List(folder);

    public void CreateFolder(string folder)
    {
        // An existing folder needs no room, so asking for it again succeeds.
        if (!Directory.Exists(folder))
            throw NoRoom;
    }

    public byte[] Read(string path) => disk.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // Emptying comes before the throw, so the old contents are lost; a failed Append leaves
        // the file as it was.
        disk.Write(path, []);
        throw NoRoom;
    }

    public void Append(string path, ReadOnlySpan<byte> bytes) => throw NoRoom;

    public void Truncate(string path, long length) => disk.Truncate(path, length);

    public void Move(string source, string destination) => disk.Move(source, destination);

    public void Delete(string path) => disk.Delete(path);
}
