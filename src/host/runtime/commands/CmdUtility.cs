namespace Kestrow.Host;

/// <summary>The grammar of the command line: "-command value key value --globalKey value".</summary>
public static class CmdUtility
{
    private const string SourceKey = "source";

    private static readonly char[] WhiteSpaces = [' ', '\t', '\r', '\n'];
    private static readonly Lock Sync = new();

    // Arrays compare by identity, so all the receivers of one command share one parse.
    private static readonly Dictionary<string[], (string Name, Bundle Bundle)> CmdSet = [];

    /// <summary>One token array for each command, each followed by all the global arguments of the line.</summary>
    public static List<string[]> ParseCommandLine(string? command, Source source)
    {
        var tokens = (command ?? "").Split(WhiteSpaces, StringSplitOptions.RemoveEmptyEntries)
            .Select(NormalizeDashes)
            .ToArray();
        var commands = new List<List<string>>();
        var globals = new List<(string Key, string Value)>();
        for (var index = 0; index < tokens.Length; index++)
        {
            var token = tokens[index];
            if (IsCommand(token))
                commands.Add([token]);
            else if (!IsGlobalArgument(token))
                commands.LastOrDefault()?.Add(token);
            else if (index + 1 < tokens.Length && IsPlain(tokens[index + 1]))
                globals.Add((token[2..], tokens[++index]));
        }

        if (!globals.Any(pair => pair.Key.Equals(SourceKey, StringComparison.OrdinalIgnoreCase)))
            globals.Add((SourceKey, source.ToString()));

        var globalTokens = globals.SelectMany(pair => new[] { pair.Key, pair.Value }).ToArray();
        return [.. commands.Select(own => own.Concat(globalTokens).ToArray())];
    }

    /// <summary>The name and arguments of one command, remembered until <see cref="Dispose"/>.</summary>
    public static (string Name, Bundle Bundle) Parse(string[]? args)
    {
        if (args == null)
            return ("", new Bundle());

        lock (Sync)
        {
            if (!CmdSet.TryGetValue(args, out var parsed))
                CmdSet[args] = parsed = ParseDirectly(args);

            return parsed;
        }
    }

    public static void Dispose(string[]? args)
    {
        if (args == null)
            return;

        lock (Sync)
            CmdSet.Remove(args);
    }

    private static (string Name, Bundle Bundle) ParseDirectly(string?[] args)
    {
        var bundle = new Bundle();
        if (args.Length == 0)
            return ("", bundle);

        var hasPositional = (args.Length - 1) % 2 == 1;
        if (hasPositional)
            bundle.PutExtra(Bundle.PositionalKey, args[1]);

        for (var index = hasPositional ? 2 : 1; index < args.Length; index += 2)
        {
            var key = args[index] ?? "";
            bundle.PutExtra(IsGlobalArgument(key) ? key[2..] : key, args[index + 1]);
        }

        var name = args[0] ?? "";
        return (name.StartsWith('-') ? name[1..] : name, bundle);
    }

    // Keyboards and chat programs like to turn hyphens into look-alikes, and two of them into a dash.
    private static string NormalizeDashes(string token) => string.Concat(token.Select(character => character switch
    {
        '\u2010' or '\u2011' or '\u2212' or '\uFE58' or '\uFE63' or '\uFF0D' => "-",
        '\u2013' or '\u2014' or '\u2015' => "--",
        _ => character.ToString(),
    }));

    private static bool IsGlobalArgument(string token) => token is ['-', '-', _, ..];

    private static bool IsCommand(string token) => token is ['-', not ('-' or '.'), ..] && !char.IsDigit(token[1]);

    private static bool IsPlain(string token) => !IsCommand(token) && !IsGlobalArgument(token);
}
