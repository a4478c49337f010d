namespace Pelmora.Engine;

/// <summary>Every file operation that saving needs. Tests put a failing or dying one in its place.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    long Length(string path);

    /// <summary>The paths of the files directly in a folder; none when the folder is missing.</summary>
    IReadOnlyList<string> List(string folder);

    void CreateFolder(string folder);

    byte[] Read(string path);

    /// <summary>Creates or empties the file, writes to it and flushes it to the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Adds to the end of the file, creating it if needed, and flushes it to the disk.</summary>
    void Append(string path, ReadOnlySpan<byte> bytes);

    void Truncate(string path, long length);

    /// <summary>Renames in one step, replacing the destination.</summary>
    void Move(string source, string destination);

    /// <summary>Does nothing when the file is missing.</summary>
    void Delete(string path);
}
