using Kestrow.Archive;

namespace Pelmora.Game.Shell;

/// <summary>Loads and saves the player's progress in the archive "game_data".</summary>
public static class GameDataManager
{
    public const string ArchiveName = "game_data";

    private static JointArchive<SavesArchive>? _binaryArchive;

    public static SavesArchive GameData { get; private set; } = new();

    public static async Task LoadGameData()
    {
        _binaryArchive = new(await Archives.GetArchiveAsync<IBinaryArchive<SavesArchive>>(ArchiveName));
        GameData = _binaryArchive.Load();
        GameManager.Role.ReadFrom(GameData);
        ConvertOldNumbering();
    }

    /// <summary>Starts a save and returns at once. Before the load it does nothing.</summary>
    public static void SaveGameData()
    {
        if (_binaryArchive is null)
            return;

        GameManager.Role.WriteTo(GameData);
        _binaryArchive.Save(GameData).Forget();
    }

    /// <summary>
    /// Levels once had a single board. The converted stage is saved in the same write as the install version, so that
    /// no quit can lose the conversion or repeat it.
    /// </summary>
    private static void ConvertOldNumbering()
    {
        if (VersionHandler.GetInstallVersion() != VersionHandler.NoVersion)
            return;

        // A version that went with a damaged file is no sign of an old save.
        if (!Preferences.MayHaveLostValues)
        {
            GameManager.Role.CurrentLevel *= RoleManager.StagesPerLevel;
            SaveGameData();
        }

        VersionHandler.SaveInstallVersion();
    }
}
