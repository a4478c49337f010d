/*
 * Turns the command-line arguments into one immutable record, or refuses them with a usage error
 * that carries exit code 2. Parse takes the arguments from a queue and replaces the record with a
 * changed copy for each one, while its local functions take an option's value from the same queue.
 * Whether a path can be used or a debug box is allowed is left to the caller.
 */
using System.Globalization;

namespace Pelmora.Desktop;

/// <summary>Which debug box opens with the game.</summary>
internal enum DebugBoxKind
{
    None,
    Current,
    Legacy,
}

/// <summary>The command line.</summary>
internal sealed record LaunchOptions
{
    public const string Help = """
        Usage: pelmora [options] [LINK]

        Lift the screws and drop them into free holes until every plate has fallen.

          LINK                  a link to start the game with
          --data DIR            keep saves and settings in DIR
          --settings FILE       override entries of the deployment settings
          --offline             play as if there were no network
          --size WxH            open the window at this size, such as 540x960
          --debug-box [legacy]  show the developers' debug box, or the older one (debug packages only)
          --version             print the version
          --help                print this text
        """;

    private const int SmallestSide = 90;
    private const int LargestSide = 8192;

    public string? DataPath { get; private init; }

    public string? SettingsFile { get; private init; }

    public bool Offline { get; private init; }

    /// <summary>
    /// Null unless --size is given, which lets the caller fit the window to the display.
    /// </summary>
    public WindowSize? WindowSize { get; private init; }

    /// <summary>
    /// Empty means that no link has been given yet, which is how Parse notices a second one.
    /// </summary>
    public string LaunchLink { get; private init; } = "";

    public DebugBoxKind DebugBox { get; private init; }

    public bool ShowsHelp { get; private init; }

    public bool ShowsVersion { get; private init; }

    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var rest = new Queue<string>(arguments);
        var options = new LaunchOptions();
        while (rest.TryDequeue(out string? argument))
        {
            // Arms are tried in order, so the known options must stand before the general dash
            // arm, and what is left can only be a link. A repeated option replaces the earlier
            // one: --data a --data b keeps b. Parsing goes on after --help, so a later unknown
            // option still fails.
            options = argument switch
            {
                "--data" => options with { DataPath = ValueOf(argument) },
                "--settings" => options with { SettingsFile = ValueOf(argument) },
                "--offline" => options with { Offline = true },
                "--size" => options with { WindowSize = ParseSize(ValueOf(argument)) },
                "--debug-box" => options with { DebugBox = TakeDebugBoxKind() },
                "--help" or "-h" => options with { ShowsHelp = true },
                "--version" => options with { ShowsVersion = true },
                ['-', ..] => throw StartupException.Usage($"unknown option {argument}"),

                // A link may carry a token, so it is never echoed.
                _ when options.LaunchLink.Length > 0 => throw StartupException.Usage("only one link can be given"),
                _ when !argument.Contains(':') => throw StartupException.Usage("the argument is not a link"),
                _ => options with { LaunchLink = argument },
            };
        }

        return options;

        DebugBoxKind TakeDebugBoxKind()
        {
            // Only peeks, since the kind is optional: in --debug-box app:x the second argument
            // stays in the queue and is read as the link.
            if (rest.FirstOrDefault() != "legacy")
                return DebugBoxKind.Current;

            rest.Dequeue();
            return DebugBoxKind.Legacy;
        }

        // Two leading dashes are refused as a value, so --data --offline fails instead of naming a
        // folder. A single dash is let through.
        string ValueOf(string option) => rest.TryDequeue(out string? value) && value is not ("" or ['-', '-', ..])
            ? value
            : throw StartupException.Usage($"{option} needs a value");
    }

    private static WindowSize ParseSize(string text)
    {
        // 540x960 gives two parts and both sides pass. 540 and 540x960x2 fail for their number of
        // parts, and 89x960 fails because its width is below the inclusive lower bound.
        return text.Split('x') is [var width, var height] && Side(width) is { } w && Side(height) is { } h
            ? new WindowSize(w, h)
            : throw StartupException.Usage($"--size takes WxH, each from {SmallestSide} to {LargestSide}");

        static int? Side(string digits) =>
            int.TryParse(digits, CultureInfo.InvariantCulture, out int side) && side is >= SmallestSide and <= LargestSide
                ? side
                : null;
    }
}
