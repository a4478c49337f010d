namespace Pelmora.Device;

/// <summary>Push messaging without a server: only what is handed to it arrives.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    public event Action<string>? TokenReceived;

    public event Action<PushMessage>? MessageReceived;

    public void IssueToken(string token) => TokenReceived?.Invoke(token);

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);
}
