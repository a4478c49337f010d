namespace Pelmora.Tools;

/// <summary>The working copy that the tools were built from, for those that read and write its files.</summary>
internal static class Repository
{
    public static string Root => field ??= Find(new DirectoryInfo(AppContext.BaseDirectory));

    private static string Find(DirectoryInfo? folder) =>
        folder is null ? throw new DirectoryNotFoundException("This tool runs only inside the repository.")
        : File.Exists(Path.Combine(folder.FullName, "Pelmora.slnx")) ? folder.FullName
        : Find(folder.Parent);
}
