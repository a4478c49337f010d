namespace Kestrow.Analytics;

/// <summary>A plain attribution event: its name and the attribution service's token for it.</summary>
public sealed class EventToken(string? token, string? eventName) : EventArgs
{
    public string? EventName { get; } = eventName;

    public string? Token { get; } = token;

    public override string ToString() => $"[Token:{Token}，EventName:{EventName}]";
}
