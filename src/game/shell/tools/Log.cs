using Kestrow.Host;

namespace Pelmora.Game.DebugTools;

/// <summary>The game's own log lines, written in debug packages only.</summary>
public static class Log
{
    public static readonly bool DEBUG = KestrowRuntime.IsDebugPackage();

    static Log() => EngineLog.SetStackTrace(LogType.Message, false);

    public static void I(string message)
    {
        if (DEBUG)
            EngineLog.Info(message);
    }
}
