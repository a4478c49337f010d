namespace Kestrow.Analytics;

/// <summary>A value to attach to later crash reports.</summary>
public sealed class CrashKey(string key, string value) : EventArgs
{
    public string Key { get; } = key;

    public string Value { get; } = value;
}
