namespace Kestrow.Analytics;

/// <summary>One change of a user property; an empty value clears the property.</summary>
public sealed class PropertyInfo(string key, string? value) : EventArgs
{
    public string Key { get; } = key;

    public string? Value { get; } = value;
}
