/*
 * Reports the app's lifecycle, the settings, and general dialogs such as rating, feedback and the
 * daily bonus. Most methods only pair an event name with its parameters and call Send, or
 * SendWithLevel where the player's level matters. Switches are sent as 1 or 0 through Flag.
 * Quitting and resuming share SendInterruption, which depends on state held in LevelTempData, and
 * an opening link passes through ReportableLink before it is sent.
 */
using Kestrow.Host;

namespace Pelmora.Game.Meta;

// The app's lifecycle and the general screens and dialogs.
public static partial class Analytics
{
    /// <summary>
    /// Counted in UTF-16 characters; a link of exactly this length is still sent whole.
    /// </summary>
    private const int LongestParameterText = 100;

    public static void AppFirstOpen() => Send("app_first_open");

    public static void AppOpen(string entry, string? linkURL)
    {
        // Only the entry "app" is turned into "link", and only with a link that is not empty. Any
        // other entry is sent under its own name and its link is dropped.
        if (entry == "app" && !string.IsNullOrEmpty(linkURL))
        {
            Send("app_open", ("entry", "link"), ("link", ReportableLink(linkURL)));
            return;
        }

        Send("app_open", ("entry", entry));
    }

    /// <summary>
    /// Sends nothing unless LevelTempData holds both a scene and a type at the moment of the call,
    /// so they must be set beforehand.
    /// </summary>
    public static void AppQuit() => SendInterruption("app_quit");

    public static void AppResume() => SendInterruption("app_resume");

    public static void AppDaiyActive() => Send("app_daily_active");

    public static void AppTimeStatistics(long second, string which) =>
        Send("time_statistics", ("time_in_second", second), ("which", which));

    public static void OnPrivacyPv() => Send("privacy_pv");

    public static void OnPpeulaUpdatePv() => Send("ppeula_update_pv");

    public static void OnPrivacyAccept() => Send("privacy_accept");

    public static void OnLoadingPv() => Send("loading_pv");

    public static void OnLoadingDone() => Send("loading_done");

    public static void OnHomePv() => Send("home_pv");

    public static void OnHomePlayClick() => Send("home_play_click");

    public static void OnSettingsHomePv() => Send("settings_home_pv");

    public static void OnMusicSwtich(string where, bool open) =>
        Send("settings_music_switch", ("mode", Flag(open)), ("where", where));

    public static void OnSoundSwitch(string where, bool open) =>
        Send("settings_sound_switch", ("mode", Flag(open)), ("where", where));

    public static void OnVibrationSwitch(string where, bool open) =>
        Send("settings_vibration_switch", ("mode", Flag(open)), ("where", where));

    public static void OnFeedbackClick() => Send("settings_feedback_click");

    public static void OnServiceClick() => Send("settings_service_click");

    public static void OnPrivacyPolicyClick() => Send("settings_privacypolicy_click");

    public static void OnPrivacySettingsClick() => Send("settings_privacysettings_click");

    public static void OnRestoreClick() => Send("settings_restore_click");

    /// <summary>
    /// The outcome is told by the event name alone; there is no parameter for it.
    /// </summary>
    public static void OnRestoreSuccess(bool success) =>
        Send(success ? "settings_restore_success" : "settings_restore_failure");

    public static void OnPauseGamePv() => SendWithLevel("pause_game_pv");

    public static void OnQuitClick() => SendWithLevel("pause_quit_click");

    public static void OnContinueClick() => SendWithLevel("pause_continue_click");

    public static void OnRateusPv() => Send("rateus_pv");

    public static void OnRateusSubmit() => Send("rateus_submit_click");

    /// <summary>
    /// "how" goes out as text and "stars" as a number: (2, 5) sends "2" and 5. Changing either type
    /// changes what the dashboards receive.
    /// </summary>
    public static void OnRateusDone(int how, int stars) => Send("rateus_done", ("how", Text(how)), ("stars", stars));

    public static void OnFeedbackPv() => Send("feedback_pv");

    public static void OnFeedbackSend() => Send("feedback_send_click");

    public static void OnFeedbackDone(int go) => Send("feedback_done", ("how", Text(go)));

    public static void OnInternetErrorPv(string? which) => Send("internet_error_pv", ("which", which));

    /// <summary>
    /// The two counters are read from the preferences and not raised here, so whether they include
    /// this showing depends on whether the caller stored them first.
    /// </summary>
    public static void OnDailyBonusPv(int date) => Send(
        "dailybonus_pv",
        ("popup_times", Preferences.GetInt(PlayerPrefsKey.DailyPopupAutoTimes)),
        ("open_times", Preferences.GetInt(PlayerPrefsKey.DailyPopupTimes)),
        ("which", date));

    public static void OnDailyBonusGetClick(int date) => Send("dailybonus_get_click", ("which", date));

    public static void OnDailyBonusDoubleGetClick(int date) => Send("dailybonus_getx2_click", ("which", date));

    /// <summary>
    /// Unlike in rateus_done and feedback_done, "how" is a number here.
    /// </summary>
    public static void OnDailyBonusDone(int signTimes, int how) =>
        Send("dailybonus_done", ("sign_times", signTimes), ("how", how));

    public static void OnQuitConfirmPv() => SendWithLevel("quit_confirm_pv");

    public static void OnQuitConfirmDone(int how) => SendWithLevel("quit_confirm_done", ("how", how));

    public static void InGameOpen(string which, int level) => SendWithLevel("in_game_open", ("which", which));

    /// <summary>
    /// Both values must be non-null; with either one missing the event is dropped rather than sent
    /// half filled.
    /// </summary>
    private static void SendInterruption(string name)
    {
        if (LevelTempData.QuitScene is { } scene && LevelTempData.QuitType is { } type)
        {
            Send(name, ("scene", scene), ("QuitType", type));
        }
    }

    /// <summary>
    /// Everything behind the scheme of a developer link is its secret token, and stays on the device.
    /// </summary>
    private static string ReportableLink(string link)
    {
        // The token is removed before the length is measured, so the limit applies to what is
        // really sent. A remainder of 130 characters is cut to its first 100.
        link = RuntimeCommandDeepLink.WithoutToken(link);
        return link.Length <= LongestParameterText ? link : link[..LongestParameterText];
    }
}
