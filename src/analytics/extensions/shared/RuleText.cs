using Newtonsoft.Json;

namespace Kestrow.Analytics.Extensions;

/// <summary>Reads the JSON of remote values. A text that cannot be read is logged and counts as none.</summary>
internal static class RuleText
{
    public static T? ReadObject<T>(string? text, ILogger logger, LogLevel complaint = LogLevel.Warn)
    {
        try
        {
            return FieldJson.FromJson<T>(text);
        }
        catch (JsonException error)
        {
            logger.Log($"A remote value cannot be read: {error.Message}", complaint);
            return default;
        }
    }

    /// <summary>Reads a JSON array, leaving out its null entries.</summary>
    public static T[]? ReadArray<T>(string? text, ILogger logger, LogLevel complaint = LogLevel.Warn)
        where T : class
    {
        if (string.IsNullOrEmpty(text))
            return null;

        // The JSON utility reads objects only.
        var wrapper = ReadObject<ConditionWrapper<T>>($"{{\n  \"array\": {text}}}\n", logger, complaint);
        return wrapper?.array?.OfType<T>().ToArray();
    }

    /// <summary>The text in force for a key, which is logged at the given level.</summary>
    public static string Fetch(IRemoteConfig client, string key, ILogger logger, LogLevel level)
    {
        var text = client.GetValue(key, RemoteSource.Firebase).StringValue;
        logger.Log($"Remote Key [{key}] :{text}", level);
        return text;
    }

    internal sealed class ConditionWrapper<T>
    {
        public T?[]? array;
    }
}
