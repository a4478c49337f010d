/*
 * Implements file access directly on System.IO, with whole-file reads and writes that open and
 * close the file per call. Write, Append and Truncate flush before returning, and
 * survivesPowerLoss decides whether that flush reaches the device or only the operating system.
 */
namespace Pelmora.Engine;

/// <summary>The real disk.</summary>
/// <param name="survivesPowerLoss">False skips the slow wait for the hardware, which throw-away folders can do.</param>
public sealed class DiskFileSystem(bool survivesPowerLoss = true) : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public long Length(string path) => new FileInfo(path).Length;

    /// <summary>
    /// A missing folder gives an empty list; ordinal sorting makes the order independent of
    /// culture.
    /// </summary>
    public IReadOnlyList<string> List(string folder) =>
        Directory.Exists(folder) ? [.. Directory.GetFiles(folder).Order(StringComparer.Ordinal)] : [];

    public void CreateFolder(string folder) => Directory.CreateDirectory(folder);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    /// <summary>
    /// Create empties an existing file first, whereas Append keeps its content and creates a
    /// missing file.
    /// </summary>
    public void Write(string path, ReadOnlySpan<byte> bytes) => Write(path, FileMode.Create, bytes);

    public void Append(string path, ReadOnlySpan<byte> bytes) => Write(path, FileMode.Append, bytes);

    public void Truncate(string path, long length)
    {
        // Open requires an existing file, so truncating a missing one throws.
        using var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.Read);
        file.SetLength(length);
        file.Flush(survivesPowerLoss);
    }

    public void Move(string source, string destination) => File.Move(source, destination, overwrite: true);

    public void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    private void Write(string path, FileMode mode, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, mode, FileAccess.Write, FileShare.Read);
        file.Write(bytes);
        file.Flush(survivesPowerLoss);
    }
}
