namespace Pelmora.Device;

/// <summary>Writes lines such as "W/Tag: message" to the process's log output, which is standard error.</summary>
public sealed class LocalSystemLog : ISystemLog
{
    private const string PriorityLetters = "VDIWEA";
    private const int LowestPriority = 2;

    public void Println(int priority, string tag, string message)
    {
        var letter = PriorityLetters[Math.Clamp(priority - LowestPriority, 0, PriorityLetters.Length - 1)];
        EngineLog.Output.WriteLine($"{letter}/{tag}: {message}");
    }
}
