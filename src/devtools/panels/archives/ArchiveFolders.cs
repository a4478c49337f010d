namespace Pelmora.DevTools;

/// <summary>The folders of the data folder in which the archives lie.</summary>
internal static class ArchiveFolders
{
    public const string Preferences = "Preferences";
    public const string Properties = "Properties";
    public const string Objects = "ObjectFiles";

    /// <summary>The paths of the files directly in the folders, by name; a missing folder has none.</summary>
    public static IEnumerable<string> List(params string[] folders) =>
        folders.SelectMany(folder => Files.System.List(Files.InData(folder))).Order(StringComparer.OrdinalIgnoreCase);
}
