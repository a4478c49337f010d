namespace Kestrow.Analytics;

/// <summary>Knows the install campaign and passes revenue on to the attribution services. Main thread only.</summary>
public interface IAttribution
{
    /// <summary>Raised when the current campaign changes; a new handler hears a known campaign at once.</summary>
    event EventHandler<string?>? OnCampaignChangedEvent;

    void TrackEvent(string? eventToken, string? eventName);

    void TrackTransactionStart(Transaction transaction);

    void TrackTransactionSuccess(Transaction transaction);

    void TrackRevenue(string? eventName, string? eventToken, double revenue, string? currency);

    void TrackAdRevenue(IAdRevenue adRevenue);

    /// <summary>The campaign that brought the user, or null when none is known.</summary>
    string? GetCampaignDirectly();
}
