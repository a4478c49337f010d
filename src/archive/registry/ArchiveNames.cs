using System.Text.RegularExpressions;

namespace Kestrow.Archive;

/// <summary>Turns what callers name an archive into a name that is safe to use as a file name.</summary>
internal static partial class ArchiveNames
{
    /// <summary>Drops the folders and the last extension.</summary>
    public static string Reduce(string? archive)
    {
        var name = archive?[(archive.LastIndexOf('/') + 1)..] ?? "";
        if (name.LastIndexOf('.') is >= 0 and var dot)
            name = name[..dot];

        return StaysInFolder(name) ? name : throw Invalid(archive);
    }

    /// <summary>Names partly come from remote experiments, so every platform's ways out are closed.</summary>
    public static bool StaysInFolder(string name) =>
        !string.IsNullOrWhiteSpace(name.Trim('.', ' '))
        && name.AsSpan().IndexOfAny("/\\:\0") < 0
        && !WindowsDevice().IsMatch(name);

    public static ArgumentException Invalid(string? archive) => new("Invalidated archive name :" + archive);

    [GeneratedRegex(@"^(CON|PRN|AUX|NUL|(COM|LPT)[1-9]) *(\.|$)", RegexOptions.IgnoreCase)]
    private static partial Regex WindowsDevice();
}
