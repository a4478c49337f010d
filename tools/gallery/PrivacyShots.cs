/*
 * Lists one shot for each of two agreement types; showing one resolves the privacy service from
 * the game context and has it open that page.
 */
using Kestrow.Analytics;
using Kestrow.Host;

namespace Pelmora.Tools.Gallery;

/// <summary>The web panel in its two styles.</summary>
internal sealed class PrivacyShots : IGallerySet
{
    public IEnumerable<GalleryShot> Shots =>
    [
        Page("WebPanel.terms", PrivacyAgreementType.TermsOfService),
        Page("WebPanel.privacy", PrivacyAgreementType.PrivacyPolicy),
    ];

    private static GalleryShot Page(string name, PrivacyAgreementType page) =>
        new(name, _ => GameContext.Resolve<IPrivacy>()!.OpenPrivacyWeb(page));
}
