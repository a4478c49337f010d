/*
 * Forces the SQLite library to load, reads its version and logs the outcome with the time taken.
 * The single Instance remembers the result, so later calls return it without another probe.
 */
using System.Runtime.CompilerServices;

namespace Kestrow.Archive;

/// <summary>Probes the SQLite library once and logs its version.</summary>
public sealed class SQLiteService
{
    /// <summary>
    /// Stays Failure unless the probe gets through, so the catch block need not set it.
    /// </summary>
    private InitResult _initializeResult = InitResult.Failure;
    private bool _isInitialized;

    private SQLiteService()
    {
    }

    public enum InitResult
    {
        Success = 0,
        Failure = 1,
    }

    public static SQLiteService Instance { get; } = new();

    public InitResult Initialize()
    {
        if (_isInitialized)
            return _initializeResult;

        // Set before the probe, so a failure is remembered too and not tried again.
        _isInitialized = true;
        var version = new Version(0, 0, 0);
        var started = Clock.Provider.GetTimestamp();
        try
        {
            // The mapper binds the native library when its connection class is first used.
            RuntimeHelpers.RunClassConstructor(typeof(SQLite.SQLiteConnection).TypeHandle);
            var number = SQLite.SQLite3.LibVersionNumber();
            // The number packs three parts in steps of a thousand: 3045001 becomes 3.45.1. After a
            // failure the log shows 0.0.0.
            version = new Version(number / 1_000_000, number / 1000 % 1000, number % 1000);
            _initializeResult = InitResult.Success;
        }
        catch (Exception exception)
        {
            EngineLog.Info($"SQLiteService Initialize Exception => {exception}.");
        }

        var cost = Clock.Provider.GetElapsedTime(started).TotalMilliseconds;
        EngineLog.Info(FormattableString.Invariant(
            $"SQLiteService Initialize {_initializeResult}, SqliteVersion is {version}, cost {cost:F1} ms."));
        return _initializeResult;
    }
}
