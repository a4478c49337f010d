/*
 * Translates the user's advertising consent into granted or denied signals and hands them to the
 * analytics service. UpdateConsentMode loads the asset's switch, stops when it is off, and grants
 * everything when the user is not known to need consent. Otherwise GetMode reads and parses the
 * consent string, and SettingsFor applies the vendor and purpose rules to it. Updates have to
 * start on the Kestrow context, which is checked first.
 */
using ConsentMap = System.Collections.Generic.OrderedDictionary<
    Pelmora.Device.ConsentType, Pelmora.Device.ConsentGrant>;

namespace GoogleConsentMode;

/// <summary>Tells the analytics service what it may do, going by the user's advertising consent.</summary>
public static class GoogleConsentModeController
{
    public const string GoogleConsentModeSettingsFile = "GoogleConsentModeSettings";

    private const int GoogleVendorId = 755;

    /// <summary>The purposes of the consent string that each signal needs.</summary>
    private static readonly (ConsentType Signal, int[] Purposes)[] Rules =
    [
        (ConsentType.AdStorage, [1]),
        (ConsentType.AnalyticsStorage, [1]),
        (ConsentType.AdUserData, [1, 7]),
        (ConsentType.AdPersonalization, [3, 4]),
    ];

    /// <summary>The asset's switch. Only this is kept, so that the asset itself can go.</summary>
    private static Task<bool>? _isEnabled;

    public static bool MustBeEeaUser => Phone.Consent is
    {
        PrivacyOptionsRequirement: PrivacyOptionsRequirement.Required,
        ConsentStatus: ConsentStatus.Required or ConsentStatus.Obtained,
    };

    public static async Task UpdateConsentMode()
    {
        KestrowSyncContext.CheckKestrowContext();
        // The task itself is stored, so calls that overlap during the load wait for the same one
        // and the asset is requested only once.
        bool isEnabled = await (_isEnabled ??= LoadSwitchAsync());
        Log($"GoogleConsentMode Enable: {isEnabled}");
        if (!isEnabled)
            return;

        if (!MustBeEeaUser)
        {
            Log("I'm Not EEA User or Unknown");
            DoUpdate(GenerateConsentSettings(ConsentGrant.Granted));
            return;
        }

        Log("I must be an EEA User");
        // A string that fails to parse gives null, and then nothing is sent, so the service is
        // left with the settings it had.
        if (GetMode() is { } answer)
            DoUpdate(SettingsFor(answer));
    }

    public static string GetTcString() => Application.Platform switch
    {
        RuntimePlatform.Android => Phone.Consent.GetTcString(),
        RuntimePlatform.IPhonePlayer => Preferences.GetString(TcString.PreferenceKey),
        _ => "",
    };

    internal static ConsentMap SettingsFor(TcString answer)
    {
        var map = GenerateConsentSettings(ConsentGrant.Denied);
        if (!answer.VendorConsents.Contains(GoogleVendorId))
        {
            Log("Not Contain Vendor Id 755(Google)");
            return map;
        }

        Log("Contain Vendor Id 755(Google)");
        // A signal is granted only when the answer holds all of its purposes. With vendor 755 and
        // purposes 1, 3 and 4, both storage signals and AdPersonalization are granted, but
        // AdUserData stays denied for want of 7.
        foreach (var rule in Rules.Where(rule => answer.PurposeConsents.IsSupersetOf(rule.Purposes)))
            map[rule.Signal] = ConsentGrant.Granted;
        return map;
    }

    /// <summary>
    /// A null result, an asset of another type and one with the switch off all count as off.
    /// </summary>
    private static async Task<bool> LoadSwitchAsync() =>
        await Assets.Request<object>(GoogleConsentModeSettingsFile)
            is GoogleConsentModeSettings { enableGoogleConsentMode: true };

    private static TcString? GetMode()
    {
        try
        {
            string text = GetTcString();
            Log($"TCString Content: {text}");
            return TcString.Parse(text);
        }
        catch (Exception error)
        {
            EngineLog.Error(error.ToString());
            return null;
        }
    }

    /// <summary>
    /// Fills in every ConsentType, so a signal without a rule is still sent, as denied.
    /// </summary>
    private static ConsentMap GenerateConsentSettings(ConsentGrant status) =>
        new(Enum.GetValues<ConsentType>().Select(type => KeyValuePair.Create(type, status)));

    private static void DoUpdate(ConsentMap map)
    {
        Log($"Setting Consent Mode: {ConsentSettingsToString(map)}");
        Phone.Events.SetConsent(map);
    }

    private static string ConsentSettingsToString(ConsentMap map) =>
        string.Join(", ", map.Select(entry => $"{entry.Key}: {entry.Value}"));

    private static void Log(string msg) => EngineLog.Info($"Google Consent Mode -> {msg}");
}
