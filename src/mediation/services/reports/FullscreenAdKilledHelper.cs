/*
 * Keeps a note in the preferences while the app is in the background during a full-screen ad, and
 * reads the last run's note at the next start. The show event hands over the ad's format and
 * parameters, a pause writes them out with the time, and a resume erases them. The static
 * constructor runs before any member is used, so the old note is in memory before a new pause can
 * overwrite it. ReportAtLaunch then sends that old note as an event. In the editor, focus changes
 * stand in for pause and resume.
 */
namespace Kestrow.Mediation;

/// <summary>
/// Notes a full-screen ad whenever the app goes to the background, and forgets it on the return. A note that is still
/// there at the next launch means that the app was killed during that ad.
/// </summary>
internal static class FullscreenAdKilledHelper
{
    private const string FormatKey = "ad_format";
    private const string KilledAtKey = "killed_timestamp";
    private const string DurationKey = "time_to_killed";

    /// <summary>
    /// Guards the three fields below, so that a pause can't pair one ad's format with another ad's
    /// start time or parameters.
    /// </summary>
    private static readonly Lock Gate = new();

    private static AdFormat _usedAsFormat;
    private static long _showTimestamp;
    private static EventParameter[] _showEventParameters = [];

    static FullscreenAdKilledHelper()
    {
        // The stored note must be read before the next line erases it; erasing it here keeps one
        // kill from being reported at two launches.
        PrevInfoJson = AdPrefs.FullscreenAdKilledInfo;
        AdPrefs.FullscreenAdKilledInfo = "";
        PrevInfo = ReadInfo(PlainJson.TryParseObject(PrevInfoJson));
    }

    /// <summary>The note that the last run left; empty when it left none.</summary>
    public static string PrevInfoJson { get; }

    public static FullscreenAdKilledInfo? PrevInfo { get; }

    public static void ReportAtLaunch()
    {
        // A device's plug-in says when the app pauses and resumes; an editor has only the focus to go by.
        if (RunningOn.Editor)
            Mediation.Context.OnApplicationFocusEvent += OnEditorFocusChanged;
        // An empty or unreadable note sends nothing. Otherwise each entry of the note becomes a
        // parameter, even when ReadInfo found a required one missing and PrevInfo is null.
        if (PlainJson.TryParseObject(PrevInfoJson) is { } note)
            AnalysisModule.SendEvent("lib_fullscreen_ad_killed", [.. note]);
    }

    public static void OnFullscreenAdShowEventSend(IMediationAd ad, IEnumerable<EventParameter> parameters)
    {
        lock (Gate)
        {
            _usedAsFormat = ad.UsedAsFormat;
            _showTimestamp = GameTime.GetTimestamps();
            // The copy keeps the note independent of what the caller does with its list
            // afterwards.
            _showEventParameters = [.. parameters];
        }
    }

    public static void OnAppPaused()
    {
        L.D("FullscreenAdKilledHelper => app paused");
        if (FullScreenLoader.IsFullscreenAdDisplaying)
            AdPrefs.FullscreenAdKilledInfo = PlainJson.Write(WriteNote());
    }

    public static void OnAppResumed()
    {
        L.D("FullscreenAdKilledHelper => app resumed");
        AdPrefs.FullscreenAdKilledInfo = "";
    }

    private static void OnEditorFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            OnAppResumed();
        else
            OnAppPaused();
    }

    /// <summary>
    /// Both times are taken at the pause, the last moment at which the app can still write. An ad
    /// shown at 1000 and paused at 6000 gives a duration of 5000, however much later the app is
    /// killed.
    /// </summary>
    private static OrderedDictionary<string, object?> WriteNote()
    {
        long now = GameTime.GetTimestamps();
        lock (Gate)
        {
            var note = new OrderedDictionary<string, object?>
            {
                [FormatKey] = (int)_usedAsFormat,
                [KilledAtKey] = now,
                [DurationKey] = now - _showTimestamp,
            };
            // The indexer replaces a value when a key comes twice, where Add would throw; a show
            // parameter therefore also wins over one of the three entries above.
            foreach (var parameter in _showEventParameters)
                note[parameter.Key] = parameter.Value;
            return note;
        }
    }

    /// <summary>
    /// Gives null unless the format and both times can be read as whole numbers. The other entries
    /// are optional: a missing one, or one of another type, turns into an empty scene or a null.
    /// </summary>
    private static FullscreenAdKilledInfo? ReadInfo(IReadOnlyDictionary<string, object?>? note)
    {
        if (note == null
            || !note.TryGetValue<long>(FormatKey, out long format)
            || !note.TryGetValue<long>(KilledAtKey, out long killedAt)
            || !note.TryGetValue<long>(DurationKey, out long duration))
        {
            return null;
        }

        return new FullscreenAdKilledInfo((AdFormat)format, killedAt, duration)
        {
            Scene = note.GetValueOrDefault("impression_scene") as string ?? "",
            ActivityName = note.GetValueOrDefault(LocalExtraParams.ActivityNameKey) as string,
            ActivityId = note.GetValueOrDefault(LocalExtraParams.ActivityIdKey) as long?,
            LevelId = note.GetValueOrDefault(LocalExtraParams.LevelIdKey) as long?,
            RankId = note.GetValueOrDefault(LocalExtraParams.RankIdKey) as long?,
            LevelStartConfig = note.GetValueOrDefault(LocalExtraParams.LevelStartConfigKey) as string,
        };
    }
}
