using Kestrow.Archive;

namespace Pelmora.Game.Shell;

/// <summary>Loads and saves the player's progress in the archive "game_data".</summary>
public static class GameDataManager
{
    public const string ArchiveName = "game_data";

    private const string ConvertedStageKey = "convertedStage";

    private static IBinaryArchive<SavesArchive>? _binaryArchive;

    public static SavesArchive GameData { get; private set; } = new();

    public static async Task LoadGameData()
    {
        _binaryArchive = await Archives.GetArchiveAsync<IBinaryArchive<SavesArchive>>(ArchiveName);
        GameData = _binaryArchive.Value ?? new SavesArchive();
        GameManager.Role.ReadFrom(GameData);
        ConvertOldNumbering();
    }

    /// <summary>Starts a save and returns at once. Before the load it does nothing.</summary>
    public static void SaveGameData()
    {
        if (_binaryArchive is null)
            return;

        GameManager.Role.WriteTo(GameData);
        _binaryArchive.Value = GameData;
        _binaryArchive.Save().Forget();
    }

    /// <summary>
    /// Levels once had a single board. The converted stage is noted in the same write as the install version and kept
    /// until a load finds it in the archive, so that no quit can lose the conversion or repeat it.
    /// </summary>
    private static void ConvertOldNumbering()
    {
        if (VersionHandler.GetInstallVersion() == VersionHandler.NoVersion)
        {
            Preferences.SetInt(ConvertedStageKey, GameData.levelId * RoleManager.StagesPerLevel);
            VersionHandler.SaveInstallVersion();
        }

        int converted = Preferences.GetInt(ConvertedStageKey, GameData.levelId);
        if (converted <= GameData.levelId)
        {
            Preferences.DeleteKey(ConvertedStageKey);
            return;
        }

        GameManager.Role.CurrentLevel = converted;
        SaveGameData();
    }
}
