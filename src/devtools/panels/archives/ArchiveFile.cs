namespace Pelmora.DevTools;

/// <summary>A file that the viewer offers, under its name without the extension.</summary>
internal sealed record ArchiveFile(string FullPath)
{
    public string Name => Path.GetFileNameWithoutExtension(FullPath);

    public static ArchiveFile[] In(string folder, string[] extensions) =>
    [
        .. ArchiveFolders.List(folder)
            .Where(path => extensions.Contains(Path.GetExtension(path)))
            .Select(path => new ArchiveFile(path))
            .Where(file => !string.IsNullOrWhiteSpace(file.Name)),
    ];

    /// <summary>Whether an error says that the file, or the name that it has, cannot be read.</summary>
    public static bool IsUnreadable(Exception error) => Files.IsDiskError(error) || error is ArgumentException;

    public override string ToString() => Name;
}
