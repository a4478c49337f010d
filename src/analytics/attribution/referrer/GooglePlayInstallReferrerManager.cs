/*
 * Init first starts the conversion lookup by advertising id if that was never answered, then takes
 * the referrer from local storage or from the store. Both routes end in
 * OnGetInstallReferrerSuccess, which saves the text and sends a click id to OnGetClickId and
 * anything else to UtmResolver. Two archived flags, one for the referrer and one for the
 * conversion service, carry the progress over to later launches. Init has to run first, because
 * the click id branch relies on the _adId and _campaignEvent it sets.
 */
namespace Kestrow.Analytics;

/// <summary>Obtains the store's install referrer once for each install and turns it into attribution.</summary>
internal static class GooglePlayInstallReferrerManager
{
    private const string ReferrerKey = "lib_install_referrer";
    private const string ReferrerProcessedKey = "lib_install_referrer_processed";
    private const string MccProcessedKey = "lib_mcc_processed";
    private const string ClickIdPrefix = "gclid=";

    /// <summary>The store's error codes after which asking again is pointless.</summary>
    private static readonly int[] FinalErrorCodes = [2, 3];

    private static CampaignCallback? _campaignEvent;
    private static string? _adId;

    /// <summary>Whether the referrer has been dealt with for good.</summary>
    public static bool InstallReferrerProcessed
    {
        get => Archive.GetBool(ReferrerProcessedKey, false);
        set
        {
            Log("标记 install referrer 已处理");
            Archive.SetBool(ReferrerProcessedKey, value);
        }
    }

    /// <summary>Whether the conversion service has ever answered.</summary>
    public static bool MccProcessed
    {
        get => Archive.GetBool(MccProcessedKey, false);
        set
        {
            Log("标记 mcc 已处理");
            Archive.SetBool(MccProcessedKey, value);
        }
    }

    private static IPreferenceArchive Archive =>
        field ??= Archives.GetArchive<IPreferenceArchive>("lib_install_referrer");

    private static bool AdIdValid => ApplicationExtension.IsValidAdId(_adId);

    public static async Task Init(CampaignCallback? campaignCallback)
    {
        KestrowSyncContext.CheckKestrowContext();
        _adId = await ApplicationExtension.GetAdIdAsync();
        // Independent of the referrer flag: a launch whose referrer is finished still repeats this
        // lookup until the service has answered once.
        if (!MccProcessed && AdIdValid)
            MccUtils.RequestByGaId(_adId, adIdValid: true, campaignCallback);
        if (InstallReferrerProcessed)
        {
            Log("installer referrer 已处理过");
            return;
        }

        _campaignEvent += campaignCallback;
        // Tests for the key and not for text, so a saved empty referrer counts as an answer and
        // the store is not asked again.
        if (!Archive.HasKey(ReferrerKey))
        {
            Log("本地存储无 install referrer，使用 Google Play API 获取");
            Phone.InstallReferrer.GetReferrer(new FirebaseReferrerCallback());
            return;
        }

        var referrer = Archive.GetText(ReferrerKey, "");
        Log($"从本地存储获取 install referrer：{referrer}");
        OnGetInstallReferrerSuccess(referrer).Forget();
    }

    public static async Task OnGetInstallReferrerSuccess(string? referrer)
    {
        referrer ??= "";
        Log($"获取到 install referrer: {referrer}");
        // Storage and the handlers below are used on the Kestrow thread, while the store may
        // answer on another.
        await KestrowSyncContext.WaitForKestrowThread();
        // Saved before it is interpreted, so that a launch that ends before the lookup is answered
        // can resume from the stored text.
        SaveReferrer(referrer);
        // Only a leading click id counts: "gclid=abc&x=1" yields "abc", while "x=1&gclid=abc" goes
        // to UtmResolver whole.
        if (referrer.StartsWith(ClickIdPrefix, StringComparison.Ordinal))
            OnGetClickId(referrer.Split('&')[0][ClickIdPrefix.Length..]);
        else
            UtmResolver.OnGetUtm(referrer);
    }

    public static async Task OnGetInstallReferrerError(int errorCode, string? errorMessage)
    {
        await KestrowSyncContext.WaitForKestrowThread();
        // Other codes leave the flag unset and nothing stored, so the next launch asks the store
        // again.
        if (FinalErrorCodes.Contains(errorCode))
            InstallReferrerProcessed = true;
        Hub.Send("lib_temp_referrer_error", ("msg", HttpUtils.SubMaxLength(errorMessage)));
    }

    public static void Log(string? message, LogLevel level = LogLevel.Debug) =>
        FirebaseCampaignService.Write($"install referrer => {message}", level);

    private static void SaveReferrer(string referrer)
    {
        Log($"保存 referrer 到本地: {referrer}");
        Archive.SetText(ReferrerKey, referrer);
    }

    /// <summary>
    /// With a valid advertising id, or an earlier answer, the referrer is closed at once. Otherwise
    /// a lookup by click id starts and the flag is set only when its answer arrives; if all
    /// attempts fail, the next launch comes back here with the stored referrer.
    /// </summary>
    private static void OnGetClickId(string gclid)
    {
        var campaign = ClickIdPrefix + gclid;
        Log($"get gclid from referrer =>{(gclid.Length == 0 ? "NULL" : campaign)}");
        AttributionStorage.RecordCampaignUserFlag(AttributionPlatform.Firebase, campaign, CampaignState.SdkReturned);

        // The lookup by advertising id covers this user already.
        if (MccProcessed || AdIdValid)
            InstallReferrerProcessed = true;
        else
            MccUtils.RequestByGclid(gclid, _campaignEvent);
    }

    /// <summary>Takes the store's answer, which comes on the store's own thread.</summary>
    private sealed class FirebaseReferrerCallback : IReferrerCallback
    {
        public void onSuccess(string? referrer) => OnGetInstallReferrerSuccess(referrer).Forget();

        public void onError(int errorCode, string? errorMessage) =>
            OnGetInstallReferrerError(errorCode, errorMessage).Forget();
    }
}
