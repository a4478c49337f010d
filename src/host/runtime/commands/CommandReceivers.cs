namespace Kestrow.Host;

/// <summary>Takes developer commands by name and arguments.</summary>
public interface ICommandReceiver
{
    /// <summary>True when the command was handled. It may be called off the main thread.</summary>
    bool OnReceive(string cmd, Bundle bundle);
}

/// <summary>Takes developer commands as raw tokens.</summary>
public interface ICommandLineReceiver
{
    bool OnReceiveCmd(string[] args);
}

/// <summary>Parses raw tokens for a receiver that wants a name and arguments.</summary>
internal sealed class CommandReceiverAdapter(ICommandReceiver receiver) : ICommandLineReceiver
{
    public bool OnReceiveCmd(string[] args)
    {
        var (cmd, bundle) = CmdUtility.Parse(args);
        return receiver.OnReceive(cmd, bundle);
    }
}
