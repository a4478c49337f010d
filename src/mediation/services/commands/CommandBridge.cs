/*
 * Receives text commands from the plug-in, picks the action by the path of the URI and returns an
 * answer where there is one. Apart from the configuration reload, which is posted, actions are
 * called directly on the calling thread. Their arguments come from the query and are checked by
 * small helpers. Analysis events have their own error handling, which depends on test mode.
 */
using System.Web;
using static Kestrow.Mediation.MediationDebugger;

namespace Kestrow.Mediation;

/// <summary>
/// Handles the plug-in's commands, such as "mv://cmd/app_resumed?time=5999", on the plug-in's thread.
/// </summary>
internal class CommandBridge
{
    private const string Loopback = "loopback";
    private const string MalformedEvents = "native 事件解析错误，需要立刻反馈给开发";

    /// <returns>The answer to the plug-in; most commands have none.</returns>
    public static string? ExecuteCmdFromNative(string? command)
    {
        L.D($"CommandBridge -> Kestrow receive message from {Application.Platform}, "
            + $"command = [{HttpUtility.UrlDecode(command)}]");
        // These are echoed back unchanged, before any parsing.
        if (command is null or "" or Loopback)
            return command;

        if (!Uri.TryCreate(command, UriKind.Absolute, out var uri) || uri is not { Scheme: "mv", Authority: "cmd" })
            return null;

        switch (uri.AbsolutePath)
        {
            case "/read_mediation_config":
                return ReadMediationConfig();
            case "/app_resumed":
                FullscreenAdKilledHelper.OnAppResumed();
                BackgroundTriggerChecker.AppResumeTime = ResumeSeconds(uri.QueryValue("time").ToInteger<long>());
                break;
            case "/app_paused":
                FullscreenAdKilledHelper.OnAppPaused();
                break;
            case "/show_log":
                ForceShowLog = true;
                break;
            case "/reload_mediation_config":
                // Posted to get off the plug-in's thread, so the plug-in has its reply before the
                // reload is done.
                KestrowSyncContext.Post(() =>
                    Mediation.Instance.LoadMonitorConfig().ContinueWith(Extensions.CheckException));
                break;
            case "/change_ad_monitor_mode":
                // A missing or undefined type throws out to the caller instead of leaving the mode
                // as it was.
                ChangeAdMonitorMode(MonitorModeOf(uri) ?? throw new Exception($"Please check {command} for type."));
                break;
            case "/send_analysis_events":
                SendAnalysisEvents(command, uri.QueryValue("events"));
                break;
            case "/change_placement_request_state":
                ChangePlacementRequestState(uri.QueryValue("placement_id"), uri.QueryValue("state"));
                break;
        }

        return null;
    }

    /// <summary>As much of the text as lies from one index up to, but not including, another.</summary>
    public static string GetRange(string? text, int startIndex, int endIndex) =>
        text == null || startIndex >= Math.Min(endIndex, text.Length) ? "" : text.First(endIndex)[startIndex..];

    /// <summary>
    /// Of "abcdef" the last 4 are "cdef"; a text shorter than n comes back whole.
    /// </summary>
    public static string GetLastNChars(string? text, int n) => text == null ? "" : text[Math.Max(0, text.Length - n)..];

    private static long ResumeSeconds(long? milliseconds)
    {
        // Whole division: 5999 ms gives 5. With no number the division yields null, and the game's
        // own clock steps in.
        long seconds = milliseconds / TimeSpan.MillisecondsPerSecond ?? GameTime.GetTimeSeconds();
        L.I($"Resume time ({(milliseconds == null ? "not from plugin" : "from plugin")}): {seconds}");
        return seconds;
    }

    /// <summary>
    /// The cast accepts any integer, so IsDefined is what keeps out numbers without a mode.
    /// </summary>
    private static AdMonitorMode? MonitorModeOf(Uri command) =>
        (AdMonitorMode?)command.QueryValue("type").ToInteger<int>() is { } mode && Enum.IsDefined(mode) ? mode : null;

    private static void ChangePlacementRequestState(string? placementId, string? state)
    {
        if (placementId == null)
            return;

        // "0" pauses, "1" resumes for good and "2" resumes without the forever flag; any other
        // state changes nothing.
        if (state == "0")
            PlacementRequestStateControl.ChangeToPauseState(placementId);
        else if (state is "1" or "2")
            PlacementRequestStateControl.ChangeToResumeState(placementId, forever: state == "1");
    }

    private static void SendAnalysisEvents(string command, string? json)
    {
        try
        {
            // All are read before any is sent, so that a malformed one holds back its whole batch.
            var events = NativeAnalysisEvent.ReadList(json);
            // A failure while sending also reaches the handlers below, when earlier events of the
            // batch may already be out.
            events.ForEach(nativeEvent => nativeEvent.Send());
        }
        catch (Exception error) when (Mediation.TestMode)
        {
            // In test mode the failure is logged and thrown on, with the cause kept inside.
            L.E(MalformedEvents);
            throw new ArgumentException(MalformedEvents, error);
        }
        catch (Exception error)
        {
            // Otherwise it becomes an event itself and the command ends normally. The excerpts are
            // at most 80 characters from index 20 and the last 100, so they overlap for a short
            // command.
            AnalysisModule.SendEvent(
                "lib_mv_native_event_exception",
                [
                    ("raw_command_start", GetRange(command, 20, 100)),
                    ("raw_command_end", GetLastNChars(command, 100)),
                    .. Describe("outer", error),
                    .. Describe("inner", error.InnerException),
                ]);
        }
    }

    /// <summary>
    /// Without an inner exception the three parameters are still sent, as empty texts, so the event
    /// keeps the same set of names.
    /// </summary>
    private static EventParameter[] Describe(string layer, Exception? error) =>
    [
        ($"{layer}_exception_name", error?.GetType().FullName.ToAnalysisEventValue() ?? ""),
        ($"{layer}_exception_message", error?.Message.ToAnalysisEventValue() ?? ""),
        ($"{layer}_exception_stack", error?.StackTrace.ToAnalysisEventValue() ?? ""),
    ];
}
