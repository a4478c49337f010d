namespace Pelmora.Device;

/// <summary>The vendor's push messaging. Its events may come on any thread.</summary>
public interface IPushMessaging
{
    event Action<string>? TokenReceived;

    event Action<PushMessage>? MessageReceived;
}

/// <summary>A pushed message; one without a <paramref name="Notification"/> carries data only.</summary>
public sealed record PushMessage(
    string MessageId, IReadOnlyDictionary<string, string> Data, PushNotification? Notification);

/// <summary>The visible part of a pushed message.</summary>
public sealed record PushNotification(string? Title, string? Body, string? Badge);
