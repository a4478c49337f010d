/*
 * Forwards the host's log cache, terminal and console calls to LogCache, RuntimeDebugPanel and
 * DebugBox. Connect puts a single instance into all three DeveloperTools slots, which works
 * because the adapter holds no state: the cache size and switch are read from LogCache at each
 * call.
 */
using System.Diagnostics;
using Pelmora.DevTools;
using Vorn.Box;

namespace Pelmora.App;

/// <summary>Lets the service host reach the developer tools, which live above it.</summary>
internal sealed class DeveloperToolsAdapter : ILogCache, ICommandTerminal, ILogConsole
{
    public bool IsEnable => LogCache.IsEnable;

    public int MaxCacheSize { get => LogCache.MaxCacheSize; set => LogCache.MaxCacheSize = value; }

    public static void Connect()
    {
        var adapter = new DeveloperToolsAdapter();
        DeveloperTools.LogCache = adapter;
        DeveloperTools.Terminal = adapter;
        DeveloperTools.Console = adapter;
    }

    public void PushLog(int priority, string tag, string message, StackTrace? stackTrace) =>
        LogCache.PushLog(priority, tag, message, stackTrace);

    public void Show() => RuntimeDebugPanel.Show();

    public bool Open() => DebugBox.OpenUIPanel<ConsolePanel>();
}
