using System.Diagnostics;
using Pelmora.Device;

namespace Kestrow.Host;

/// <summary>The way into the platform log.</summary>
public static class LogCat
{
    public static void Println(int priority, string tag, string message)
    {
        _android_println(priority, tag, message);
        LogHandler.Call(priority, tag, message);
    }

    public static void _android_println(int priority, string tag, string message) =>
        Phone.SystemLog.Println(priority, tag, message);
}

/// <summary>Copies every line of the platform log to a listener and to the log cache.</summary>
public static class LogHandler
{
    public static Action<int, string, string>? LogMessageReceived { get; set; }

    public static void Call(int priority, string tag, string message)
    {
        LogMessageReceived?.Invoke(priority, tag, message);
        DeveloperTools.CacheLine(priority, tag, message, null);
    }
}

/// <summary>Takes the lines that bypass the platform log to a listener and to the log cache.</summary>
public static class VirtualLogCat
{
    public static Action<int, string, string, StackTrace?>? OnMessageReceivedThreaded { get; set; }

    public static void Log(string tag, int priority, string message, StackTrace? stackTrace)
    {
        OnMessageReceivedThreaded?.Invoke(priority, tag, message, stackTrace);
        DeveloperTools.CacheLine(priority, tag, message, stackTrace);
    }
}
