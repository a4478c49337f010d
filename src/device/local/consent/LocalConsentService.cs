namespace Pelmora.Device;

/// <summary>Needs no consent, unless the deployment settings put the user in a region that asks for it.</summary>
public sealed class LocalConsentService : IConsentService
{
    private const string RequiredKey = "consent_required";
    private const int PurposeCount = 11;
    private const int AnalyticsVendor = 755;

    private static readonly FormError NoNetwork = new(2, "The consent server cannot be reached.");
    private static readonly FormError NoForm = new(3, "No privacy options form is required.");

    public ConsentStatus ConsentStatus => IsRequired switch
    {
        null => ConsentStatus.Unknown,
        false => ConsentStatus.NotRequired,
        true => GetTcString().Length > 0 ? ConsentStatus.Obtained : ConsentStatus.Required,
    };

    public PrivacyOptionsRequirement PrivacyOptionsRequirement => IsRequired switch
    {
        null => PrivacyOptionsRequirement.Unknown,
        false => PrivacyOptionsRequirement.NotRequired,
        true => PrivacyOptionsRequirement.Required,
    };

    /// <summary>Changes nothing here: this service knows no other thread.</summary>
    public bool RaisesEventsOnMainThread { get; set; }

    private static IAdPreferences Store => Phone.AdPreferences;

    /// <summary>What the last successful update found; none before the first.</summary>
    private static bool? IsRequired => Store.Contains(RequiredKey) ? Store.GetBoolean(RequiredKey, false) : null;

    public bool CanRequestAds() => ConsentStatus is ConsentStatus.NotRequired or ConsentStatus.Obtained;

    public string GetTcString() => Store.GetString(TcString.PreferenceKey, "");

    public void Update(Action<FormError?> onAnswer) => Loop.Post(() =>
    {
        if (Application.IsOnline)
            Store.PutBoolean(RequiredKey, Deployment.Section<Settings>("consent").Required);
        onAnswer(Application.IsOnline ? null : NoNetwork);
    });

    public void LoadAndShowConsentFormIfRequired(Action<FormError?> onDismissed)
    {
        if (ConsentStatus == ConsentStatus.Required)
            Ask(onDismissed);
        else
            Loop.Post(() => onDismissed(ConsentStatus == ConsentStatus.Unknown ? NoNetwork : null));
    }

    public void ShowPrivacyOptionsForm(Action<FormError?> onDismissed)
    {
        if (IsRequired == true)
            Ask(onDismissed);
        else
            Loop.Post(() => onDismissed(NoForm));
    }

    private static void Ask(Action<FormError?> onDismissed) => ConsentForm.Open(accepts =>
    {
        var answer = accepts
            ? new TcString(Enumerable.Range(1, PurposeCount).ToHashSet(), new HashSet<int> { AnalyticsVendor })
            : new TcString(new HashSet<int>(), new HashSet<int>());
        Store.PutString(TcString.PurposesPreferenceKey, new string(accepts ? '1' : '0', PurposeCount));
        Store.PutString(TcString.PreferenceKey, answer.Encode(Clock.Provider.GetUtcNow()));
        onDismissed(null);
    });

    private sealed record Settings(bool Required);
}
