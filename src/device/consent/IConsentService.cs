namespace Pelmora.Device;

/// <summary>
/// Asks the user for consent to personalised advertising. Each request answers once, with an error or none.
/// </summary>
public interface IConsentService
{
    ConsentStatus ConsentStatus { get; }

    PrivacyOptionsRequirement PrivacyOptionsRequirement { get; }

    bool RaisesEventsOnMainThread { get; set; }

    bool CanRequestAds();

    /// <summary>Finds out whether consent is needed where the user is now.</summary>
    void Update(Action<FormError?> onAnswer);

    void LoadAndShowConsentFormIfRequired(Action<FormError?> onDismissed);

    void ShowPrivacyOptionsForm(Action<FormError?> onDismissed);

    /// <summary>The user's answer as a consent string (see <see cref="TcString"/>); empty when there is none.</summary>
    string GetTcString();
}

/// <summary>Whether the user has to be asked. A refusal is an answer too, and so counts as obtained.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
    Obtained = 3,
}

/// <summary>Whether the application has to offer a way of changing the answer.</summary>
public enum PrivacyOptionsRequirement
{
    Unknown = 0,
    NotRequired = 1,
    Required = 2,
}

/// <summary>Why a consent request or form failed.</summary>
public sealed record FormError(int ErrorCode, string Message);
