using Newtonsoft.Json;

namespace Kestrow.Config;

/// <summary>What a notification's intent data tells the launch report.</summary>
public sealed class NotificationData
{
    public string item = "unknown";

    public static NotificationData Parse(string? data)
    {
        try
        {
            return FieldJson.FromJson<NotificationData>(data) ?? new NotificationData();
        }
        catch (JsonException)
        {
            return new NotificationData();
        }
    }
}
