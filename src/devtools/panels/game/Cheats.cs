/*
 * Holds the actions behind the debug buttons, as static methods without state of their own. Some
 * write straight to GameManager.Role, the season's archive or Preferences; others only post an
 * event and leave the effect to its listeners. LevelPanel and CorrowinPanel wrap them in
 * MenuAction entries, so a change to a shared one reaches both.
 */
using Kestrow.Analytics;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Localization;

namespace Pelmora.Scripts.DebugTools;

/// <summary>What the game panels of both boxes can do to the game.</summary>
internal static class Cheats
{
    private const float FastPhysicsStep = 0.02f;
    private const float NormalPhysicsStep = 0.01f;

    private static readonly (string Code, LocalLanguage Language)[] LanguageCodes =
    [
        ("en", LocalLanguage.English), ("pt", LocalLanguage.Portuguese), ("fr", LocalLanguage.French),
        ("de", LocalLanguage.German), ("ru", LocalLanguage.Russian), ("ja", LocalLanguage.Japanese),
        ("es", LocalLanguage.Spanish), ("th", LocalLanguage.Turkish), ("zh-hk", LocalLanguage.ChineseTraditional),
        ("it", LocalLanguage.Italian), ("pl", LocalLanguage.Polish), ("ms", LocalLanguage.Malay),
    ];

    public static IEnumerable<MenuAction> Languages => LanguageCodes.Select(entry =>
        new MenuAction(entry.Code, () => GlobalState.Instance.SetLocaleLanguage(entry.Language)));

    private static ElitePassSaveArchive Season => ElitePassManager.elitePassData;

    /// <summary>
    /// Negative once the season is over, so the guards below then fail and leave the end time
    /// alone.
    /// </summary>
    private static long SeasonSecondsLeft => Season.elitePassEndTime - GameTime.GetTimeSeconds();

    public static void AddReset() => GameManager.Role.ResetCount++;

    public static void AddScrewDriver() => GameManager.Role.ScrewDriverCount++;

    public static void AddBomb() => GameManager.Role.BombCount++;

    public static void AddUndo() => GameManager.Role.UndoCount++;

    public static void AddGold() => GameManager.Role.GoldAmount += 100;

    public static void ShowBanner() => KestrowAdManager.ShowBanner("Vorn");

    public static void HideBanner() => KestrowAdManager.DisableBanner();

    public static void CountOffers()
    {
        Raise(PlayerPrefsKey.CountOfRemoveAD, 20);
        Preferences.SetInt(PlayerPrefsKey.UnlockRemovePack, 1);
    }

    public static void CountStarterPacks() => Raise(PlayerPrefsKey.StartPackCount, 10);

    /// <summary>
    /// The event carries no amount; the 30 seconds in the button captions are not set here.
    /// </summary>
    public static void ShortenLevelTimer() => EventBus.Instance.PostEvent(Events.ID_JS_SUBTRACTION);

    public static void ShortenSeason(int days)
    {
        // Shortens only if that many days are left, so the end does not fall before now: 5 days
        // need 432000 seconds, and with exactly that many the season ends now.
        if (SeasonSecondsLeft >= days * TimeSpan.SecondsPerDay)
            Season.elitePassEndTime -= days * TimeSpan.SecondsPerDay;
    }

    public static void SkipToSeasonsLastMinute()
    {
        // With under 60 seconds left, this would lengthen the season, so nothing happens.
        if (SeasonSecondsLeft >= TimeSpan.SecondsPerMinute)
            Season.elitePassEndTime = GameTime.GetTimeSeconds() + TimeSpan.SecondsPerMinute;
    }

    public static void AddKeys(int count)
    {
        Season.collectKeyNumber += count;
        ElitePassManager.AddCollectKey(count);
    }

    /// <summary>
    /// Each call doubles the scale, 1 to 2 to 4, while the physics step goes to 0.02 and stays
    /// there until NormalSpeed.
    /// </summary>
    public static void SpeedUp() => (Time.Scale, Time.FixedDeltaTime) = (Time.Scale * 2, FastPhysicsStep);

    public static void NormalSpeed() => (Time.Scale, Time.FixedDeltaTime) = (1, NormalPhysicsStep);

    public static void Win() => EventBus.Instance.PostEvent(Events.ID_ONE_CLICK_VICTORY);

    public static void ShowDeviceId()
    {
        string? id = ApplicationExtension.GetClientId();
        DebugBox.Alert("DeviceId:" + id);
        EngineLog.Info("DeviceId=" + id);
    }

    public static void WipeData()
    {
        foreach (string file in ArchiveFolders.List(ArchiveFolders.Preferences, ArchiveFolders.Objects))
            Files.System.Delete(file);
        Preferences.DeleteAll();
        Application.Quit();
    }

    /// <param name="number">The stage, counted from 1.</param>
    /// <param name="isAtHome">Whether the level scene must be opened rather than reloaded.</param>
    public static void EnterStage(int number, bool isAtHome)
    {
        // Stages count from 1 but CurrentLevel from 0: 5 is stored as 4, and 0 or less as 0. It is
        // set before the event is posted, so a listener finds the new level.
        GameManager.Role.CurrentLevel = Math.Max(number, 1) - 1;
        EventBus.Instance.PostEvent(isAtHome ? Events.ID_LOAD_GAME : Events.ID_LOAD_LEVEL);
        DebugBox.BackDebugWindow();
    }

    private static void Raise(string key, int amount) => Preferences.SetInt(key, Preferences.GetInt(key) + amount);
}
