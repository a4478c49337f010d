using Newtonsoft.Json;

namespace Kestrow.Config;

/// <summary>Collects what a notification is to say.</summary>
public sealed class NotificationBuilder(NotificationsModule module, string? title, string? body)
{
    private readonly Dictionary<string, string> _extras = [];

    public string? Title { get; } = title;

    public string? Body { get; } = body;

    public int BadgeCount { get; private set; }

    internal NotificationsModule Module { get; } = module;

    public NotificationBuilder BadgeNumber(int number)
    {
        BadgeCount = number;
        return this;
    }

    /// <summary>The extras as one flat JSON object; none when there are none.</summary>
    public string? GetIntentData() => _extras.Count == 0 ? null : JsonConvert.SerializeObject(_extras);
}
