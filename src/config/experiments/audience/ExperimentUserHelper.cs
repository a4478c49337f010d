namespace Kestrow.Config;

/// <summary>Whether this installation is new, settled once for each launch.</summary>
public static class ExperimentUserHelper
{
    private const string ArchiveName = "exp_install_meta";
    private const string LegacyVersionKey = "lib_first_install_ver";

    /// <summary>The application was first installed, and this package first ran, in the running version.</summary>
    public static bool NewUser { get; set; }

    /// <summary>A new user who also still runs the very build that they installed.</summary>
    public static bool NewInstallUser { get; set; }

    public static async Task Install()
    {
        var analysis = GameContext.Resolve<IAnalysis>()!;
        await analysis.InitTask;
        var archive = await Archives.GetJsonArchiveAsync<LibraryMeta>(ArchiveName);
        if (archive.MemoryValue is not { } meta)
        {
            meta = new LibraryMeta { installVersion = Preferences.GetString(LegacyVersionKey, Application.Version) };
            archive.Value = meta;
            await archive.Save();
            Preferences.DeleteKey(LegacyVersionKey);
        }

        var profile = analysis.GetUserProfile();
        NewUser = meta.installVersion == Application.Version && profile.firstInstallVersion == Application.Version;
        NewInstallUser = NewUser && profile.IsNewUser();
    }

    /// <summary>Written once for each device.</summary>
    public sealed class LibraryMeta
    {
        /// <summary>The application version in which the experiment package first ran.</summary>
        public string? installVersion;
    }
}
