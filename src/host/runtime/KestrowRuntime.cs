using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Pelmora.Device;

namespace Kestrow.Host;

/// <summary>Knows which kind of package this is and runs the developer command line.</summary>
public static partial class KestrowRuntime
{
    private static readonly ConcurrentQueue<ICommandLineReceiver> Receivers = [];

    private static bool _sandBoxEnable;
    private static bool _installed;

    public static Runtime.Environment Current
    {
        get
        {
            if (_sandBoxEnable)
                return Runtime.Environment.SandBox;

            return IsDebugPackage() ? Runtime.Environment.Debug : Runtime.Environment.Production;
        }
    }

    private static bool? IsProduction { get; set; }

    [GeneratedRegex(@"\s{1,}")]
    private static partial Regex ReplaceSpace { get; }

    public static bool IsDebugPackage() => !(IsProduction ??= !IsDebugIdentifier(Application.Identifier));

    [AutoInitializer(int.MaxValue - 1)]
    [RegistryType(LoadPhase.AfterAssembliesLoaded)]
    public static void Initialized() => IsProduction = !IsDebugIdentifier(Application.Identifier);

    /// <summary>Starts listening for developer links and for the command channel, once.</summary>
    public static void Install()
    {
        if (_installed)
            return;

        _installed = true;
        RuntimeDeepLinkHandler.Install();
        Phone.CommandChannel.SetHandles(InvokeCmd);
    }

    public static void InjectCommandReceiver(ICommandReceiver? receiver)
    {
        if (receiver != null)
            Receivers.Enqueue(new CommandReceiverAdapter(receiver));
    }

    public static bool InvokeCmd(string? command) => ExecuteCommand(command, Source.HelperApp);

    /// <summary>Runs a command line on the calling thread; true when every command on it was handled.</summary>
    public static bool ExecuteCommand(string? command, Source source)
    {
        if (string.IsNullOrEmpty(command))
        {
            Log("command is null", LogLevel.Warn);
            return false;
        }

        Log($"Receive cmd line:{command},source:{source}", LogLevel.Info);
        var receivers = Receivers.ToArray();
        var commands = CmdUtility.ParseCommandLine(ReplaceSpace.Replace(command, " ").Trim(), source);
        if (commands.Count == 0)
        {
            Log($"Unrecognized command [{command}].", LogLevel.Info);
            return false;
        }

        foreach (var args in commands)
            Log("Cmd split:" + string.Join(' ', args), LogLevel.Info);

        var allHandled = true;
        foreach (var args in commands)
        {
            if (TrySwitchMode(args) || Offer(args, receivers))
                continue;

            Log($"Unrecognized command [{string.Join(' ', args)}].", LogLevel.Warn);
            allHandled = false;
        }

        return allHandled;
    }

    public static bool IsDebugIdentifier(string? identifier) =>
        string.IsNullOrEmpty(identifier)
        || identifier.EndsWith(".inner", StringComparison.Ordinal)
        || identifier.EndsWith(".test", StringComparison.Ordinal)
        || identifier.Contains("DefaultCompany", StringComparison.Ordinal);

    internal static void Log(string message, LogLevel level) => LogUtils.Log(nameof(KestrowRuntime), message, level);

    private static bool TrySwitchMode(string[] args)
    {
        if (args is not ["-mode", var mode, ..])
            return false;

        // A package can only return to its own environment: a release never becomes a debug package.
        var ownMode = IsDebugPackage() ? "d" : "p";
        if (mode == "s")
            _sandBoxEnable = true;
        else if (mode == ownMode)
            _sandBoxEnable = false;

        return true;
    }

    private static bool Offer(string[] args, ICommandLineReceiver[] receivers)
    {
        try
        {
            return receivers.Any(receiver => receiver.OnReceiveCmd(args));
        }
        finally
        {
            CmdUtility.Dispose(args);
        }
    }
}
