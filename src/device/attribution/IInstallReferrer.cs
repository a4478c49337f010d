namespace Pelmora.Device;

/// <summary>What the store and the launching link know about how the app came onto the device.</summary>
public interface IInstallReferrer
{
    /// <summary>Asks for the store's install referrer; the one answer may come on any thread.</summary>
    void GetReferrer(IReferrerCallback callback);

    /// <summary>The campaign of the deep link that opened the app; null or empty when there is none.</summary>
    string? GetCampaign();

    /// <summary>Has the social network's own referrer fetched; nothing comes back.</summary>
    void RequestSocialReferrer(string appId);
}

/// <summary>Receives the store's answer about the install referrer.</summary>
public interface IReferrerCallback
{
    void onSuccess(string? referrer);

    /// <param name="errorCode">2 and 3 mean that the store will never have an answer.</param>
    void onError(int errorCode, string? errorMessage);
}
