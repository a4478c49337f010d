using System.Text;

namespace Pelmora.Engine;

/// <summary>The file system that everything is saved through, and the common ways of using it.</summary>
public static class Files
{
    private const string AsideSuffix = ".damaged";

    public static IFileSystem System { get; set; } = new DiskFileSystem();

    /// <summary>The full path of a file in the data folder.</summary>
    public static string InData(string relativePath) => Path.Combine(Application.DataPath, relativePath);

    /// <returns>The file as UTF-8 text, or none when it is missing.</returns>
    public static string? ReadText(string path) =>
        System.Exists(path) ? Encoding.UTF8.GetString(System.Read(path)).TrimStart('\uFEFF') : null;

    /// <summary>Replaces a file so that a crash leaves the old or the new text. Its folder is made if needed.</summary>
    public static void ReplaceText(string path, string text)
    {
        string temporary = path + ".tmp";
        System.CreateFolder(Path.GetDirectoryName(path)!);
        System.Write(temporary, Encoding.UTF8.GetBytes(text));
        System.Move(temporary, path);
    }

    /// <summary>Moves an unreadable file out of the way under a free name, so that it can still be rescued.</summary>
    /// <returns>The file's new path.</returns>
    public static string SetAside(string path)
    {
        string aside = path + AsideSuffix;
        for (int copy = 2; System.Exists(aside); copy++)
            aside = $"{path}{AsideSuffix}{copy}";
        System.Move(path, aside);
        return aside;
    }

    public static bool WasSetAside(string path) => System.Exists(path + AsideSuffix);

    /// <summary>Whether an error is the disk's doing (full, locked, forbidden) rather than the program's.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;
}
