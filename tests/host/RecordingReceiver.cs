using Kestrow.Host;

namespace Pelmora.Tests.HostTests;

/// <summary>Takes the named commands and notes their arguments; the value "explode" makes it throw.</summary>
internal sealed class RecordingReceiver(params string[] names) : ICommandReceiver
{
    public List<string> Received { get; } = [];

    public bool OnReceive(string cmd, Bundle bundle)
    {
        if (!names.Contains(cmd))
            return false;

        if (bundle.GetValue() == "explode")
            throw new InvalidOperationException("explode");

        Received.Add($"{cmd} value={bundle.GetValue()} key={bundle.GetString("key")} {bundle.GetString("source")}");
        return true;
    }
}
