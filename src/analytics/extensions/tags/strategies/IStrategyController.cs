namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>A set of strategies that moves the user between its own groups.</summary>
internal interface IStrategyController
{
    /// <summary>Raised after a move, with the new group and priority.</summary>
    event Action<string, int>? OnStrategyChangedEvent;

    string RemoteKey { get; }

    /// <summary>The events that its static conditions name.</summary>
    string[] RegisteredEvents { get; }

    void OnSendEvent(string eventName, EventType eventType);

    /// <summary>Reads the strategies; true when they are missing because the fetch failed.</summary>
    bool Compile();

    /// <summary>Moves the user by the first strategy that matches.</summary>
    void DecideStrategy();
}
