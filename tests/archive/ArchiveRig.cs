using Kestrow.Archive;
using Kestrow.Host;
using Pelmora.Headless;

namespace Pelmora.Tests.ArchiveTests;

/// <summary>What the archive tests share: a bare host, and short ways to open, settle and inspect archives.</summary>
internal static class ArchiveRig
{
    public const string PreferenceFile = "Preferences/store.rp";
    public const string PropertiesFile = "Properties/store.properties";

    /// <summary>Its workers really run beside the main thread, since their races are part of what is tested.</summary>
    public static HeadlessHost Start(string? dataPath = null) => new(new HeadlessOptions { DataPath = dataPath }, () =>
    {
        Background.RunsInTurn = false;
        Loop.On(LoadPhase.AfterAssembliesLoaded, KestrowSyncContext.Install);
    });

    /// <param name="journal"><see cref="PreferenceFile"/> or <see cref="PropertiesFile"/>.</param>
    public static IPropertiesArchive OpenJournal(string journal) => journal == PreferenceFile
        ? Archives.GetArchive<IPreferenceArchive>("store")
        : Archives.GetArchive<IPropertiesArchive>("store");

    /// <summary>Lets the writer finish, then loads the journal from its file again.</summary>
    public static IPropertiesArchive Reopen(this HeadlessHost host, IPropertiesArchive archive)
    {
        host.Await(archive.WaitForCompletion());
        archive.Dispose();
        return OpenJournal(archive is IPreferenceArchive ? PreferenceFile : PropertiesFile);
    }

    public static string Describe(IEnumerable<KeyValuePair<string, object>> entries) =>
        string.Join(' ', entries.Select(entry => $"{entry.Key}={entry.Value}").Order(StringComparer.Ordinal));

    public static string Describe(this IPropertiesArchive archive) => Describe(archive.GetAll());

    public static byte[] Stored(string file) => File.ReadAllBytes(Files.InData(file));

    public static bool IsStored(string file) => File.Exists(Files.InData(file));

    public static void Plant(string file, byte[] contents)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Files.InData(file))!);
        File.WriteAllBytes(Files.InData(file), contents);
    }

    public static void WipeData()
    {
        foreach (var folder in Directory.GetDirectories(Application.DataPath))
            Directory.Delete(folder, recursive: true);
    }

    public static byte[] Hex(string digits) => Convert.FromHexString(string.Concat(digits.Split()));

    public static void Refuses<TError>(string message, Action action) where TError : Exception =>
        Assert.Equal(message, Assert.Throws<TError>(action).Message);
}
