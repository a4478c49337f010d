/*
 * Stands in for Files.System and calls back before each operation is passed on to the file system
 * it replaced. A callback that throws stops the operation, and one that blocks holds it up.
 */
namespace Pelmora.Tests.ArchiveTests;

/// <summary>Takes the file system's place until disposed, and lets a test hold up or fail any operation.</summary>
internal sealed class InterceptedFileSystem : IFileSystem, IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this still gets the previous file
    /// system. Taken after the swap, it would be this object, calling itself without end.
    /// </summary>
    private readonly IFileSystem _disk = Files.System;
    private readonly Action<string> _before;

    /// <param name="before">Gets each operation's name, and "Finish" halfway through a write.</param>
    public InterceptedFileSystem(Action<string> before)
    {
        _before = before;
        Files.System = this;
    }

    public bool Exists(string path) => Intercept(nameof(Exists)).Exists(path);

    public long Length(string path) => Intercept(nameof(Length)).Length(path);

    public IReadOnlyList<string> List(string folder) => Intercept(nameof(List)).List(folder);

    public void CreateFolder(string folder) => Intercept(nameof(CreateFolder)).CreateFolder(folder);

    public byte[] Read(string path) => Intercept(nameof(Read)).Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // Writes go out in two halves so that a fault can leave a partial file: of 5 bytes, 2 are
        // on disk when "Finish" is announced and 3 are still to come.
        Intercept(nameof(Write)).Write(path, bytes[..(bytes.Length / 2)]);
        Intercept("Finish").Append(path, bytes[(bytes.Length / 2)..]);
    }

    public void Append(string path, ReadOnlySpan<byte> bytes)
    {
        Intercept(nameof(Append)).Append(path, bytes[..(bytes.Length / 2)]);
        Intercept("Finish").Append(path, bytes[(bytes.Length / 2)..]);
    }

    public void Truncate(string path, long length) => Intercept(nameof(Truncate)).Truncate(path, length);

    public void Move(string source, string destination) => Intercept(nameof(Move)).Move(source, destination);

    public void Delete(string path) => Intercept(nameof(Delete)).Delete(path);

    /// <summary>
    /// Puts back what was found at creation, so nested interceptors must be disposed in reverse
    /// order.
    /// </summary>
    public void Dispose() => Files.System = _disk;

    private IFileSystem Intercept(string operation)
    {
        _before(operation);
        return _disk;
    }
}
