namespace Kestrow.Host;

/// <summary>Calls into log adapters, whose errors must never reach the code that only wanted to log.</summary>
internal static class Quietly
{
    public static void Run(Action action)
    {
        try
        {
            action();
        }
        catch (Exception)
        {
            // There is nowhere left to report a failure of the log itself.
        }
    }

    /// <summary>The answer, or false when asking throws.</summary>
    public static bool Ask(Func<bool> question)
    {
        var answer = false;
        Run(() => answer = question());
        return answer;
    }
}
