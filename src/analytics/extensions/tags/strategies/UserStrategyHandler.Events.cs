/*
 * Sorts sent events for the strategy sets and remembers which watched ones have been sent. While
 * IsPending holds, OnSendEvent only collects names; WatchRegisteredEventsAsync must add the
 * controllers' names to CaredEvents before FlushPendingEvents picks by them and opens the normal
 * path. After that an event is classified once and passed to the controllers.
 */
namespace Kestrow.Analytics.Extensions.Tags;

// Which events the static conditions watch, and which of them have ever been sent.
internal static partial class UserStrategyHandler
{
    private const string CaredEventsArchive = "O_Strategy_Cared_Events";
    private const string ReportedEventsArchive = "O_Strategy_Reported_Events";

    /// <summary>Until the sets are built, events only leave their names in <see cref="PendingEvents"/>.</summary>
    private static bool IsPending { get; set; } = true;

    private static HashSet<string> PendingEvents { get; } = [];

    /// <summary>Every event that a static condition has ever named on this installation.</summary>
    private static HashSet<string> CaredEvents { get; } = [];

    private static HashSet<string> CaredReportedEvents { get; } = [];

    public static void StartListeningEvents(IAnalysis analysis)
    {
        analysis.OnSendEvent += OnSendEvent;
        Logger.Debug("StartListeningEvents");
    }

    public static void StopListeningEvents(IAnalysis analysis)
    {
        analysis.OnSendEvent -= OnSendEvent;
        PendingEvents.Clear();
    }

    public static void OnSendEvent(object? sender, EventInfo eventInfo)
    {
        var name = eventInfo.EventName;
        if (IsPending)
        {
            PendingEvents.Add(name);
            Logger.Debug($"{name} In Pending");
            return;
        }

        // Classified once for all controllers: Classify records a new name, so a second call would
        // return CaredHistory and the next controller would miss the news.
        var type = Classify(name);
        Controllers.ForEach(controller => controller.OnSendEvent(name, type));
    }

    /// <summary>The pending events count for static conditions only; they give no dynamic tags.</summary>
    public static async Task FlushPendingEvents()
    {
        // Loaded before anything is added, because AddAndStore writes the whole set and would
        // otherwise save it without the earlier names.
        CaredReportedEvents.UnionWith(await LoadNamesAsync(ReportedEventsArchive));
        // Copied to an array because a lazy query would find nothing after the Clear below.
        // Nothing is awaited from here to the Clear, so no event of the same thread can slip in
        // between and be lost.
        string[] watched = [.. PendingEvents.Where(CaredEvents.Contains)];
        IsPending = false;
        PendingEvents.Clear();
        await AddAndStore(CaredReportedEvents, watched, ReportedEventsArchive);
    }

    private static EventType Classify(string name)
    {
        if (!CaredEvents.Contains(name))
        {
            Logger.Debug($"{name} 不是关心的上报事件");
            return EventType.NotCared;
        }

        if (CaredReportedEvents.Contains(name))
        {
            Logger.Debug($"{name} 此前记录过");
            return EventType.CaredHistory;
        }

        Logger.Debug($"{name} 现在已被记录");
        // The name is in the set before this call returns and only the store is left running, so
        // it already counts as sent when the controllers decide.
        AddAndStore(CaredReportedEvents, [name], ReportedEventsArchive).Forget();
        return EventType.CaredNew;
    }

    private static async Task WatchRegisteredEventsAsync()
    {
        await AddAndStore(CaredEvents, Controllers.SelectMany(each => each.RegisteredEvents), CaredEventsArchive);
        Logger.Debug($"Strategy cared events count :{CaredEvents.Count}.");
        if (Logger.LogLevel.HasFlag(LogLevel.Debug))
            Logger.Debug("CaredEvents:\n" + string.Join('\n', CaredEvents));
    }

    private static async Task<HashSet<string>> LoadNamesAsync(string archive) =>
        (await Archives.GetJsonArchiveAsync<AnalysisEventsContainer>(archive)).MemoryValue?.Events ?? [];

    /// <summary>Saves only when the set has grown.</summary>
    private static Task AddAndStore(HashSet<string> set, IEnumerable<string> names, string archive)
    {
        // UnionWith can only enlarge the set, so an equal count proves that no name was new.
        var countBefore = set.Count;
        set.UnionWith(names);
        return set.Count == countBefore
            ? Task.CompletedTask
            : Archives.GetJsonArchive<AnalysisEventsContainer>(archive).Store(new AnalysisEventsContainer(set));
    }
}
