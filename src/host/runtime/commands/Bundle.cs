using System.Diagnostics.CodeAnalysis;

namespace Kestrow.Host;

/// <summary>The arguments of one developer command, by keys that ignore case.</summary>
public sealed class Bundle
{
    internal const string PositionalKey = "value";

    private readonly Dictionary<string, string?> _metadata = new(StringComparer.OrdinalIgnoreCase);

    public void PutExtra(string? key, string? value)
    {
        if (!string.IsNullOrEmpty(key))
            _metadata[key] = value;
    }

    /// <summary>The positional argument.</summary>
    public string GetValue(string defaultValue = "") => GetString(PositionalKey, defaultValue);

    public string GetString(string? key, string defaultValue = "") =>
        TryGetString(key, out var value) ? value : defaultValue;

    public bool TryGetString(string? key, [NotNullWhen(true)] out string? value)
    {
        TryGetRaw(key, out var raw);
        value = raw as string;
        return value != null;
    }

    public bool TryGetRaw(string? key, out object? value)
    {
        var found = _metadata.TryGetValue(key ?? "", out var text);
        value = text;
        return found;
    }
}
