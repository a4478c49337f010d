using Newtonsoft.Json;

namespace Kestrow.Config;

/// <summary>Facts about this user by which the server can target its values.</summary>
public sealed class CustomSignals
{
    public const int MaxKeyLength = 250;
    public const int MaxValueLength = 500;

    private readonly Dictionary<string, string> _dict = [];

    public static bool CheckSignalKey(string? key)
    {
        if (string.IsNullOrWhiteSpace(key))
            return Refuse("CustomSignal's key can not be null.");

        return key.Length <= MaxKeyLength
            || Refuse($"The length of a CustomSignal key cannot exceed {MaxKeyLength} characters.");
    }

    public static bool CheckSignalValue(string? value)
    {
        if (value == null)
            return Refuse("CustomSignal's value can not be null.");

        return value.Length <= MaxValueLength
            || Refuse($"The length of a CustomSignal value cannot exceed {MaxValueLength} characters.");
    }

    /// <summary>A pair beyond the limits is an error in a debug package, and is dropped in any other.</summary>
    public void Put(string key, string value)
    {
        if (CheckSignalKey(key) && CheckSignalValue(value))
            _dict[key] = value;
    }

    public string ToJson() => JsonConvert.SerializeObject(_dict);

    private static bool Refuse(string reason) =>
        KestrowRuntime.IsDebugPackage() ? throw new ArgumentException(reason) : false;
}
