using System.Globalization;

namespace Kestrow.Analytics;

/// <summary>How consent is asked.</summary>
public enum PrivacyType
{
    DefaultAgree = 0,

    /// <summary>The policy page offers to agree or to refuse.</summary>
    AgreeOrRefused = 1,
}

/// <summary>The version of the privacy terms and the pages that show them.</summary>
public sealed class PrivacySetting
{
    public PrivacyType PrivacyType { get; set; }

    public float PrivacyVersion { get; set; } = 1f;

    public string TermsOfServiceUrl { get; set; } = BundledPages.Terms;

    public string PrivacyPolicyUrl { get; set; } = BundledPages.Privacy;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{nameof(PrivacyType)}: {PrivacyType}\n{nameof(PrivacyVersion)}: {PrivacyVersion}\n" +
        $" {nameof(TermsOfServiceUrl)}: {TermsOfServiceUrl}\n {nameof(PrivacyPolicyUrl)}: {PrivacyPolicyUrl}");
}
