namespace Pelmora.Device;

/// <summary>The social network's app-events service, which also knows the link that led to the install.</summary>
public interface IAppEventsService
{
    /// <summary>The ids under which the app is registered with the service; the first is the one in use.</summary>
    IReadOnlyList<string> AppIds { get; }

    bool IsInitialized { get; }

    /// <param name="onComplete">Called when the start-up has ended, well or badly.</param>
    /// <param name="onGameShown">Told false when the service covers the game and true when it stops.</param>
    void Init(Action onComplete, Action<bool> onGameShown);

    void EnableDebugOutput();

    void ActivateApp();

    void SetAutoLogAppEventsEnabled(bool enabled);

    void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, object?> parameters);

    void LogPurchase(float amount, string? currency, IReadOnlyDictionary<string, object?> parameters);

    /// <summary>Answers once, on the main thread.</summary>
    void FetchDeferredAppLinkData(Action<AppLink> onResult);
}

/// <summary>The link that an advertisement carried through the store; both addresses may be missing.</summary>
public sealed record AppLink(string? Url, string? TargetUrl);
