using System.Globalization;
using Kestrow.Archive;

namespace Pelmora.Game.Meta;

/// <summary>
/// Owns the season pass at run time: its saved record, and the progress and box states derived from it.
/// </summary>
public static partial class ElitePassManager
{
    private const string ArchiveName = "elite_pass_data";
    private const int CoolDownSeconds = 600;

    private static ElitePassSetting _settings = new();
    private static JointArchive<ElitePassSaveArchive>? _archive;

    /// <summary>The live record.</summary>
    public static ElitePassSaveArchive elitePassData { get; private set; } = new();

    /// <summary>The paid pass is owned this season. Setting it does not save.</summary>
    public static bool hasUpgradeElitePass
    {
        get => elitePassData.openUpgradeElitePass;
        set => elitePassData.openUpgradeElitePass = value;
    }

    private static List<ElitePassRewardItem> Rows => _settings.eliteassRewardInfos;

    private static ConnectionTaskInfo Bank => _settings.connectionTaskInfo;

    public static void SaveSettings(GameSettings? settings) =>
        _settings = GameSettings.Require(GameSettings.Require(settings).elitePassSetting, nameof(ElitePassSetting));

    public static async Task LoadGameData()
    {
        _archive = new(await Archives.GetArchiveAsync<IBinaryArchive<ElitePassSaveArchive>>(ArchiveName));
        elitePassData = _archive.Load();
        InitAllElitePassItemData();
    }

    public static Task SaveElitePassData()
    {
        var archive = _archive ?? throw new InvalidOperationException("The season record has not been loaded.");
        return archive.Save(elitePassData);
    }

    public static List<ElitePassRewardItem> GetAllElitePassItem() => Rows;

    public static ElitePassSaveArchive GetElitePassData() => elitePassData;

    public static ConnectionTaskInfo GetConnectionTaskInfo() => Bank;

    public static ElitePassRewardItem? GetElitePassInfo(int level) => Rows.ElementAtOrDefault(level);

    public static ElitePassRewardItem GetCurrentElitePassInfo() => Rows[CurrentPassLevel];

    /// <summary>The switch of the whole feature.</summary>
    public static bool OpenElitePassActivity() => true;

    public static bool OnSeason() => IsBeforeSeasonEnd(GameTime.GetTimeSeconds());

    /// <summary>Whether the level being played began during the season, and so still earns its key.</summary>
    public static bool OnSeasonOpenGame() => IsBeforeSeasonEnd(GameManager.Role.openGameTime);

    /// <summary>Whether the pause after the last settlement is over, so that a new season may start.</summary>
    public static bool CoolDownEnd()
    {
        var text = Preferences.GetString(PlayerPrefsKey.SeasonEndCoolDown, "0");
        return long.TryParse(text, CultureInfo.InvariantCulture, out var settledAt)
            && (settledAt == 0 || GameTime.GetTimeSeconds() - settledAt > CoolDownSeconds);
    }

    /// <summary>Whether the shop has no pass to sell.</summary>
    public static bool HideElitePassPurchaseItem() =>
        Preferences.GetInt(PlayerPrefsKey.SeasonRewardSettlementCompleted) == 1 || elitePassData.elitePassEndTime == 0;

    /// <summary>
    /// Starts a season unless one is running. Its first key is a gift, which completes the first row.
    /// </summary>
    public static void OpenElitePass()
    {
        if (!HasSeasonEnded)
        {
            return;
        }

        Preferences.SetInt(PlayerPrefsKey.SeasonRewardSettlementCompleted, 0);
        Preferences.SetInt(PlayerPrefsKey.SeasonFirstOpenAni, 1);
        elitePassData = new ElitePassSaveArchive
        {
            elitePassStartTime = GameTime.GetElitePassStartTime(),
            elitePassEndTime = GameTime.GetElitePassEndTime(),
            elitePassModelCycle = elitePassData.elitePassModelCycle + 1,
            collectKeyNumber = 1,
            syncKeysNumber = 1,
            normalUnclaimedLevel = [0],
        };
        InitAllElitePassItemData();
        AnnounceClaimable();
        Preferences.SetInt(PlayerPrefsKey.NewSeasonIconTip, 0);
        Save();
    }

    /// <summary>Ends the season at its settlement. The rows, the keys and the bank stay until the next start.</summary>
    public static void ResetSeasonEndTime()
    {
        elitePassData.elitePassEndTime = 0;
        elitePassData.elitePassStartTime = 0;
        hasUpgradeElitePass = false;
        Save();
    }

    private static bool IsBeforeSeasonEnd(long seconds) =>
        elitePassData.elitePassEndTime != 0 && seconds < elitePassData.elitePassEndTime;

    private static void AnnounceClaimable() => EventBus.Instance.PostEvent(Events.ID_ELITE_PASS_LEVEL_TIP);

    private static void Save() => SaveElitePassData().Forget();
}
