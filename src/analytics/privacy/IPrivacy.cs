namespace Kestrow.Analytics;

/// <summary>The user's answer to the privacy terms, and the pages that show those terms. Main thread only.</summary>
public interface IPrivacy
{
    /// <summary>False until the user refuses. Setting it records, saves and reports an answer every time.</summary>
    bool PrivacyIsRefused { get; set; }

    /// <summary>The version of the terms that the user last agreed to; 0 before the first agreement.</summary>
    float PrivacyAgreedVersion { get; }

    /// <summary>The version of the terms now in force.</summary>
    float PrivacyVersion { get; }

    /// <summary>Prepares the web panel without showing it.</summary>
    IPrivacyWeb LoadPrivacyWeb();

    IPrivacyWeb OpenPrivacyWeb(PrivacyAgreementType privacyAgreementType);

    /// <summary>Takes the web panel away without raising its close notification.</summary>
    void ReleasePrivacyWeb();
}
