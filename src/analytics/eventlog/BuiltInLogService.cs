/*
 * Keeps a local history of analytics: each event becomes a LogModel row holding only name and
 * time, and user properties go to a preference archive. StartAsync opens both stores, replays the
 * platform side's backups and only then reports Initialized; the insert and property methods rely
 * on the stores it has set. Whatever the outcome, it completes _startUpEnded, which releases
 * waiting statistics queries.
 */
using System.Globalization;

namespace Kestrow.Analytics;

/// <summary>The back-end that records, on the device, which events happened when and each user property.</summary>
internal sealed partial class BuiltInLogService(AnalysisModule module) : AnalysisServiceBase(module)
{
    public const Platform LocalPlatform = 0;

    /// <summary>
    /// A static constructor runs before the first instance exists, so the reader for backups is
    /// registered by the time ReplayBackupsAsync asks for its archive.
    /// </summary>
    static BuiltInLogService() =>
        Archives.RegisterObjectArchiveCreator(CustomEventBackupArchive.Extension, new CustomEventBackupArchive());

    public override Platform Platform => LocalPlatform;

    public override bool Enable => true;

    protected override ILogger? Logger => null;

    private IAsyncDBConnection? Connection { get; set; }

    private IPreferenceArchive? PropertyArchive { get; set; }

    protected override void OnInitializing(AnalysisModule hub) => FailOnError(StartAsync());

    protected override void OnSendEvent(
        string eventName, bool isSensitivity, IReadOnlyList<EventParameter> parameters) =>
        InsertAsync(new LogModel { EventName = eventName, LogDate = TimeOf(parameters) }).Forget();

    protected override void OnSetUserProperty(string key, string? value)
    {
        if (string.IsNullOrEmpty(key))
            return;

        if (string.IsNullOrEmpty(value))
            PropertyArchive!.DeleteKey(key);
        else
            PropertyArchive!.SetText(key, value);
    }

    private static long TimeOf(IReadOnlyList<EventParameter> parameters)
    {
        // EventParameter is a struct, so when no timestamp is present the default one comes back
        // with a null Value, which ends in the -1 case below.
        var stamp = parameters.FirstOrDefault(parameter => parameter.Key == AnalysisModule.TimestampParameter).Value;
        // The range test on doubles keeps out NaN and numbers for which Convert.ToInt64 would
        // throw. For example 1500, 1500.0 and "1500" all give 1500, whereas "abc" and -5 end up as
        // the current time.
        var time = stamp switch
        {
            long whole => whole,
            double number when number is >= 0 and < long.MaxValue => Convert.ToInt64(number),
            string text when long.TryParse(text, CultureInfo.InvariantCulture, out var parsed) => parsed,
            _ => -1,
        };
        return time >= 0 ? time : TimeUtil.TimeMilliseconds;
    }

    private async Task StartAsync()
    {
        try
        {
            Connection = Archives.GetArchive<ISqliteArchive>("lib_event_log").EstablishAsync();
            await Connection.CreateTableAsync<LogModel>();
            PropertyArchive = await Archives.GetArchiveAsync<IPreferenceArchive>("lib_property_log");
            await ReplayBackupsAsync();
            SetStatus(Status.Initialized);
        }
        catch (Exception error)
        {
            Log($"The event log cannot be opened: {error.Message}", LogLevel.Error);
            SetStatus(Status.InitializeFailed);
        }

        // Must run on both paths, or ReadAsync would wait forever, and after SetStatus, because
        // ReadAsync checks InitSucceed as soon as it is released.
        _startUpEnded.TrySetResult();
    }

    private async Task ReplayBackupsAsync()
    {
        using var archive =
            await Archives.GetArchiveAsync<IObjectArchive<NativeEventBackups>>(nameof(NativeEventBackups));
        if (archive.MemoryValue is not { eventList: { Length: > 0 } events })
        {
            MainModule.Logger.Log("未找到需要补发的事件", LogLevel.Debug);
            return;
        }

        foreach (var backup in events)
        {
            // Written to the log directly, because the filter passed to Dispatch below turns down
            // every back-end, this one included.
            OnSendEvent(backup.EventName, backup.IsSensitivity, backup.Parameters);

            // The platform side has told the outside services already; only our listeners have not heard.
            MainModule.Dispatch(_ => false, backup).Forget();
            MainModule.Logger.Log($"补发原生端事件:{backup.EventName}", LogLevel.Debug);
        }

        // Comes after the loop so that an exception while replaying leaves the backups uncleared.
        archive.Clear();
    }

    private async Task InsertAsync(LogModel row)
    {
        try
        {
            await Connection!.InsertAsync<LogModel>(row);
        }
        catch (Exception)
        {
            // The event is merely missing from the statistics; a full disk would otherwise flood the log.
        }
    }
}
