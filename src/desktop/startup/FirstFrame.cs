namespace Pelmora.Desktop;

/// <summary>Tells a program that times the start, if it has asked, that the first frame is shown.</summary>
public static class FirstFrame
{
    public const string Variable = "PELMORA_ANNOUNCE_FIRST_FRAME";
    public const string Message = "The first frame is shown.";

    private static bool _isAnnounced;

    /// <summary>Announces the frame, once: later calls do nothing.</summary>
    public static void Announce()
    {
        if (_isAnnounced)
            return;

        _isAnnounced = true;
        if (Environment.GetEnvironmentVariable(Variable) is not null)
            Console.Error.WriteLine(Message);
    }
}
