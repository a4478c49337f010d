using System.Text.RegularExpressions;

namespace Kestrow.Host;

/// <summary>Start-up arguments of the form "-key value -other value".</summary>
public sealed partial class AppConfig
{
    public AppConfig(string? argsLine)
    {
        var pieces = (argsLine ?? "").Split(' ');
        for (var index = 0; index < pieces.Length; index++)
        {
            if (!pieces[index].StartsWith('-'))
                continue;

            var key = pieces[index][1..];
            index++;
            ConfigData[key] = index < pieces.Length ? pieces[index] : "";
        }
    }

    [GeneratedRegex("^(1|true|t|yes|y|on)$", RegexOptions.IgnoreCase)]
    public static partial Regex BooleanTruePattern { get; }

    [GeneratedRegex("^(0|false|f|no|n|off|)$", RegexOptions.IgnoreCase)]
    public static partial Regex BooleanFalsePattern { get; }

    public Dictionary<string, string> ConfigData { get; } = [];
}
