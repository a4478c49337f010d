namespace Pelmora.Desktop;

/// <summary>A reason not to start, worded for the person at the terminal.</summary>
public sealed class StartupException(string message, int exitCode = 1) : Exception(message.ReplaceLineEndings(" "))
{
    public int ExitCode => exitCode;

    public static StartupException Usage(string message) => new($"{message} (see --help)", exitCode: 2);
}
