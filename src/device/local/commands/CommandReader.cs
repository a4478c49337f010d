using System.Runtime.InteropServices;

namespace Pelmora.Device;

/// <summary>Feeds the command channel from standard input, one command line for each line of text.</summary>
public static class CommandReader
{
    private const int BackgroundReadSignal = 21;
    private const nint IgnoreSignal = 1;

    /// <summary>Call it once the loop has started, so that no line arrives before its receiver.</summary>
    public static void StartOnStandardInput()
    {
        // A job in a shell's background would be stopped for reading the terminal; this makes the read fail instead.
        if (!OperatingSystem.IsWindows())
            SetSignalHandler(BackgroundReadSignal, IgnoreSignal);

        // The raw stream, because the console's own reader takes over the terminal's settings.
        Start(new StreamReader(Console.OpenStandardInput()));
    }

    /// <summary>Reads on a thread of its own until the input ends.</summary>
    public static Thread Start(TextReader input)
    {
        var thread = new Thread(() => Read(input)) { Name = "Command channel", IsBackground = true };
        thread.Start();
        return thread;
    }

    private static void Read(TextReader input)
    {
        try
        {
            while (input.ReadLine() is { } line)
            {
                if (!string.IsNullOrWhiteSpace(line))
                    Phone.CommandChannel.Deliver(line);
            }
        }
        catch (Exception error) when (Files.IsDiskError(error))
        {
            // An input that cannot be read is as good as a closed one.
        }
    }

    [DllImport("libc", EntryPoint = "signal")]
    private static extern nint SetSignalHandler(int signal, nint handler);
}
