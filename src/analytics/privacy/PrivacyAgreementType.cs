namespace Kestrow.Analytics;

/// <summary>The two pages that the privacy web panel can show.</summary>
public enum PrivacyAgreementType
{
    TermsOfService = 0,
    PrivacyPolicy = 1,
}
