/*
 * Finds the game's visible windows with xdotool and sends each a WM_DELETE_WINDOW message through
 * Xlib. Run returns the exit code: 1 when there is no window or no display, 0 once the messages
 * are sent. It does not wait for the game to quit, so a caller has to watch for that itself.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Pelmora.Desktop;

namespace Pelmora.Tools;

/// <summary>
/// Asks the game's window to close, as the close button of a window manager does: with the message that the window
/// has said it takes. A script needs this to see the game quit through its window, where no window manager runs.
/// </summary>
internal static class CloseWindowCommand
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessageType = 33;
    /// <summary>
    /// Tells X that the data consists of 32-bit items. Xlib still carries each in a C long, hence
    /// the nint data fields.
    /// </summary>
    private const int AtomFormat = 32;

    public static Command Create()
    {
        var command = new Command("close-window", "Asks the game's window to close. Needs X11 and xdotool.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        var windows = FindWindows();
        if (windows.Count == 0)
        {
            Console.Error.WriteLine($"No window named {Application.ProductName} is shown.");
            return 1;
        }

        // A null name makes Xlib take the display from the DISPLAY variable.
        nint display = XOpenDisplay(null);
        if (display == 0)
        {
            Console.Error.WriteLine("Cannot open the display.");
            return 1;
        }

        try
        {
            // With 0 for onlyIfExists, an atom that nobody has used yet is created rather than
            // reported as missing.
            nuint protocols = XInternAtom(display, "WM_PROTOCOLS", onlyIfExists: 0);
            nuint deleteWindow = XInternAtom(display, "WM_DELETE_WINDOW", onlyIfExists: 0);
            foreach (nuint window in windows)
            {
                var message = new ClientMessage
                {
                    Type = ClientMessageType,
                    Window = window,
                    MessageType = protocols,
                    Format = AtomFormat,
                    Data0 = (nint)deleteWindow,
                };
                // An empty event mask addresses the event to the client that created the window,
                // which is the game.
                XSendEvent(display, window, propagate: 0, eventMask: 0, ref message);
            }

            // Xlib buffers requests; this pushes them out to the server.
            XFlush(display);
            return 0;
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>
    /// The pattern is anchored at both ends, so a window whose title merely contains the product
    /// name is not closed. No match gives empty output and thus an empty list.
    /// </summary>
    private static List<nuint> FindWindows()
    {
        string[] arguments = ["search", "--onlyvisible", "--name", $"^{Application.ProductName}$"];
        var search = new ProcessStartInfo("xdotool", arguments)
        {
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(search)!;
        // Read before waiting: a process whose output pipe is full would never exit.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return [.. output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(nuint.Parse)];
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay([MarshalAs(UnmanagedType.LPUTF8Str)] string? name);

    [DllImport(X11)]
    private static extern nuint XInternAtom(
        nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int onlyIfExists);

    [DllImport(X11)]
    private static extern int XSendEvent(
        nint display, nuint window, int propagate, nint eventMask, ref ClientMessage message);

    [DllImport(X11)]
    private static extern int XFlush(nint display);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    /// <summary>The library's client message, padded to the size of any of its events.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 24 * 8)]
    private struct ClientMessage
    {
        /// <summary>
        /// Order and types of the fields must match Xlib's XClientMessageEvent, because the struct
        /// is passed as raw memory.
        /// </summary>
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint MessageType;
        public int Format;
        public nint Data0;
        public nint Data1;
        public nint Data2;
        public nint Data3;
        public nint Data4;
    }
}
