/*
 * Keeps the settings, guide and unlock flags, and ad and rating marks as static properties over
 * SavedSwitch objects. A getter gives false until its switch is loaded or set, whatever the
 * preferences hold, so the two load methods must run before the stored values are relied on.
 * RoleManager.Awake runs LoadProgressSwitches; LoadFeedbackSwitches covers music, sound and
 * vibration. ActiveToDay works without a SavedSwitch, because it stores a day instead of 1 or 0.
 */
namespace Pelmora.Game.Shell;

// The app-wide switches, each saved in the preferences when it changes.
public sealed partial class GameManager
{
    /// <summary>
    /// Music, sound and vibration count as on when their key is missing, so the first load of a new
    /// installation turns them on and writes 1.
    /// </summary>
    private static readonly SavedSwitch Music = new(PlayerPrefsKey.MusicEnable, isOnWhenMissing: true);
    private static readonly SavedSwitch Sound = new(PlayerPrefsKey.SoundEnable, isOnWhenMissing: true);
    private static readonly SavedSwitch Vibration = new(PlayerPrefsKey.VibrateEnable, isOnWhenMissing: true);
    /// <summary>
    /// From here on a missing key means off: a guide, unlock or rating request counts as done only
    /// once it has been set.
    /// </summary>
    private static readonly SavedSwitch ScrewGuideDone = new(PlayerPrefsKey.CompleteScrewGuide);
    private static readonly SavedSwitch BombGuideDone = new(PlayerPrefsKey.CompleteBombGuide);
    private static readonly SavedSwitch RatingAsked = new(PlayerPrefsKey.CompleteRateUs);
    private static readonly SavedSwitch InterstitialsAllowed = new(PlayerPrefsKey.CanShowAd);
    private static readonly SavedSwitch BannerSeen = new(PlayerPrefsKey.BannerShow);
    private static readonly SavedSwitch InterstitialSeen = new(PlayerPrefsKey.InterComplete);
    private static readonly SavedSwitch ScrewdriverUnlocked = new(PlayerPrefsKey.ToolScrewDriveComplete);
    private static readonly SavedSwitch BombUnlocked = new(PlayerPrefsKey.ToolBombComplete);

    // These are written but never loaded, so they start every run switched off.
    private static readonly SavedSwitch InterResetMark = new("inter_reset");
    private static readonly SavedSwitch RewardHoleMark = new("reward_hole");
    private static readonly SavedSwitch RatePopupMark = new("popup_rateus");
    private static readonly SavedSwitch BombPlayMark = new("game_play_bomb");
    private static readonly SavedSwitch HardLevelMark = new("level_hard");

    public static bool MusicEnable
    {
        get => Music.IsOn;
        set
        {
            // Set returns false for an unchanged value, so assigning true while the music is
            // already on does not call the audio manager again.
            if (!Music.Set(value))
                return;

            if (value)
                AudioManager.Instance.PlayBackgroundMusic();
            else
                AudioManager.Instance.StopBackgroundMusic();
        }
    }

    public static bool SoundEnable { get => Sound.IsOn; set => Sound.Set(value); }

    public static bool VibrateEnable { get => Vibration.IsOn; set => Vibration.Set(value); }

    public static bool CompleteScrewGuide { get => ScrewGuideDone.IsOn; set => ScrewGuideDone.Set(value); }

    public static bool CompleteBombGuide { get => BombGuideDone.IsOn; set => BombGuideDone.Set(value); }

    /// <summary>Whether the player has been asked for a rating.</summary>
    public static bool RateUs { get => RatingAsked.IsOn; set => RatingAsked.Set(value); }

    /// <summary>Whether the player has come far enough for interstitials.</summary>
    public static bool CanShowAD { get => InterstitialsAllowed.IsOn; set => InterstitialsAllowed.Set(value); }

    /// <summary>Whether a banner has ever been shown.</summary>
    public static bool BannerShow { get => BannerSeen.IsOn; set => BannerSeen.Set(value); }

    /// <summary>Whether an interstitial has ever been allowed.</summary>
    public static bool InterComplete { get => InterstitialSeen.IsOn; set => InterstitialSeen.Set(value); }

    /// <summary>Whether the screwdriver is unlocked.</summary>
    public static bool ToolScrewdirve { get => ScrewdriverUnlocked.IsOn; set => ScrewdriverUnlocked.Set(value); }

    /// <summary>Whether the bomb is unlocked.</summary>
    public static bool ToolBomb { get => BombUnlocked.IsOn; set => BombUnlocked.Set(value); }

    public static bool InterReset { get => InterResetMark.IsOn; set => InterResetMark.Set(value); }

    public static bool RewardHole { get => RewardHoleMark.IsOn; set => RewardHoleMark.Set(value); }

    public static bool PopupRateus { get => RatePopupMark.IsOn; set => RatePopupMark.Set(value); }

    public static bool GamePlayBomb { get => BombPlayMark.IsOn; set => BombPlayMark.Set(value); }

    public static bool levelHard { get => HardLevelMark.IsOn; set => HardLevelMark.Set(value); }

    /// <summary>Whether the player has started a game today. Only the day of the year is stored.</summary>
    public static bool ActiveToDay
    {
        get;
        set
        {
            // Unlike a SavedSwitch, this touches the preferences on every assignment, even when
            // the value stays the same.
            field = value;
            if (value)
                Preferences.SetInt(PlayerPrefsKey.LastActiveDay, Clock.Now.DayOfYear);
            else
                Preferences.DeleteKey(PlayerPrefsKey.LastActiveDay);
        }
    }

    internal static void LoadFeedbackSwitches()
    {
        Sound.Load();
        // Goes through the property instead of Music.Load, because only the property's setter
        // starts the background music. On a first load a stored 0 matches the initial off state,
        // so the audio manager is not called.
        MusicEnable = Music.Stored;
        Vibration.Load();
    }

    internal static void LoadProgressSwitches()
    {
        BombGuideDone.Load();
        ScrewGuideDone.Load();
        RatingAsked.Load();
        InterstitialsAllowed.Load();
        // The default of -1 is no day of the year, so a missing key never counts as today. With 41
        // stored, day 41 gives true and writes 41 again, while day 42 gives false and deletes the
        // key.
        ActiveToDay = Preferences.GetInt(PlayerPrefsKey.LastActiveDay, -1) == Clock.Now.DayOfYear;
        BannerSeen.Load();
        InterstitialSeen.Load();
        ScrewdriverUnlocked.Load();
        BombUnlocked.Load();
    }
}
