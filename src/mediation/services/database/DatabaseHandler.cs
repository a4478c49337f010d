/*
 * Stores ad fills in an SQLite file and reads back the recent ones by value. GetInstance creates
 * the shared handler and InitAsync makes the table. Inserts and queries first pass through
 * IsUsableAsync, which waits for that attempt to end. InitAsync therefore has to be called, or
 * they go on waiting.
 */
using Kestrow.Archive;

namespace Mirevo.Core.Database;

/// <summary>The history of ad fills. Operations wait for the table, and do nothing when it could not be made.</summary>
internal sealed class DatabaseHandler
{
    public const string FileName = "lib_ad_mediation_v2.db";

    /// <summary>
    /// The inner query picks the newest rows and the outer one sorts just those. With values 9, 2,
    /// 5 and 3 in order of insertion and a limit of 3, the result is 5, 3, 2, as the 9 is too old.
    /// The placeholders take format, platform and limit in that order.
    /// </summary>
    private const string LatestByValue =
        $"SELECT * FROM (SELECT * FROM {nameof(AdFillRecord)} WHERE style = ? AND platform = ?"
        + " ORDER BY Id DESC LIMIT ?) ORDER BY value DESC";

    private static DatabaseHandler? _instance;

    private readonly IAsyncDBConnection _connection;
    private InitializeState _state;

    private DatabaseHandler(string name)
    {
        KestrowSyncContext.CheckKestrowContext();
        SQLiteService.Instance.Initialize();
        _connection = new AsyncDBConnectionImpl(Files.InData(name));
    }

    public bool InitializeCompleted => _state.IsComplete();

    public static DatabaseHandler GetInstance() => _instance ??= new DatabaseHandler(FileName);

    public async Task InitAsync()
    {
        if (_state != InitializeState.NotStart)
            return;

        // Set before the first await, so a second call returns at once, without waiting for the
        // table.
        _state = InitializeState.Initializing;
        try
        {
            await _connection.CreateTableAsync<AdFillRecord>();
            _state = InitializeState.Succeeded;
        }
        catch (Exception error)
        {
            _state = InitializeState.Failed;
            AnalysisModule.SendEvent("vorn_err", ("err", error.GetBaseException().ToString().ToAnalysisEventValue()));
        }
    }

    /// <returns>The number of rows inserted, or -1 without a table.</returns>
    public async Task<int> InsertAsync(AdFillRecord record) =>
        await IsUsableAsync() ? await _connection.InsertAsync<AdFillRecord>(record) : -1;

    public void SaveAdFillRecord(AdFillRecord? record)
    {
        if (record != null)
            InsertAsync(record).Forget();
    }

    /// <summary>The last fills of a format and network, the most valuable first.</summary>
    public async Task<List<AdFillRecord>> QueryLatestNFillRecordWithValueDescAsync(
        AdFormat adFormat,
        int n,
        Platform platform) =>
        await IsUsableAsync()
            ? await _connection.QueryAsync<AdFillRecord>(LatestByValue, (int)adFormat, (int)platform, n)
            : [];

    private async Task<bool> IsUsableAsync()
    {
        if (!InitializeCompleted)
            await Wait.Until(() => InitializeCompleted);
        return _state == InitializeState.Succeeded;
    }
}
