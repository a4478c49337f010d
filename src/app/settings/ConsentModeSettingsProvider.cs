using GoogleConsentMode;

namespace Pelmora.App;

/// <summary>The consent-mode settings that the game ships with.</summary>
public static class ConsentModeSettingsProvider
{
    public static GoogleConsentModeSettings Provide() => new() { enableGoogleConsentMode = true };
}
