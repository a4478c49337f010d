using System.Text.RegularExpressions;

namespace Vorn.Box;

/// <summary>The search of a console. What is not a usable expression is still looked for as plain text.</summary>
internal sealed class LogSearch(string? filter, bool isRegex)
{
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(100);

    private readonly string? _text = string.IsNullOrWhiteSpace(filter) ? null : filter;
    private Regex? _expression = isRegex && !string.IsNullOrWhiteSpace(filter) ? TryCompile(filter) : null;

    public bool Finds(LogEntry entry) => _text is null || IsIn(entry.tag) || IsIn(entry.message);

    private static Regex? TryCompile(string pattern)
    {
        try
        {
            return new Regex(pattern, RegexOptions.None, Patience);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private bool IsIn(string? text) => text is not null && (text.Contains(_text!) || Matches(text));

    private bool Matches(string text)
    {
        try
        {
            return _expression?.IsMatch(text) ?? false;
        }
        catch (RegexMatchTimeoutException)
        {
            // It would freeze the game on every further line too.
            _expression = null;
            return false;
        }
    }
}
