/*
 * Runs passes that ask the consent service for the user's status, show a form when needed and
 * report the progress to analytics. GatherConsent stores the callback and calls StartPass. The
 * service answers in OnUpdated, which goes to Complete directly when ads are allowed and otherwise
 * through the form, unless one is already showing. Complete either waits for the network and
 * starts a new pass, or applies the effects and calls back. The shared static fields have no lock,
 * which is why calls must stay on the main thread.
 */
namespace Mirevo.Extension.Ump;

/// <summary>
/// Settles the user's consent to personalised advertising before any network starts. Main thread only.
/// </summary>
internal static partial class UmpController
{
    private const float NetworkCheckSeconds = 1;
    private const int NeverAsked = -1;

    private static bool _isFirstOpen;
    private static bool _isFirstUpdate = true;
    private static int _updateAnswers;
    private static bool _hasReportedSdkInit;
    private static Action<FormError?>? _onComplete;

    static UmpController()
    {
        KestrowSyncContext.CheckKestrowContext();
        Consent.RaisesEventsOnMainThread = true;
    }

    public static bool CanRequestAds =>
        RunningOn.Editor
        || (Consent.CanRequestAds() && ConsentStatus is ConsentStatus.Obtained or ConsentStatus.NotRequired);

    public static ConsentStatus ConsentStatus => RunningOn.Editor ? ConsentStatus.Obtained : Consent.ConsentStatus;

    public static bool PrivacyOptionsRequired =>
        RunningOn.Editor || Consent.PrivacyOptionsRequirement == PrivacyOptionsRequirement.Required;

    private static IConsentService Consent => Phone.Consent;

    private static long SecondsSinceLaunch => (long)Time.RealTime;

    /// <summary>Starts a pass, unless an earlier caller still waits for one: then this callback is dropped.</summary>
    /// <param name="onComplete">Called after the first pass that allows ads or had the network throughout.</param>
    public static void GatherConsent(bool firstOpen, Action<FormError?> onComplete)
    {
        KestrowSyncContext.CheckKestrowContext();
        L.I("Gathering consent.");
        if (RunningOn.Editor)
        {
            onComplete(null);
            return;
        }

        _isFirstOpen = firstOpen;
        if (_onComplete != null)
            return;

        _onComplete = onComplete;
        StartPass();
    }

    private static void StartPass()
    {
        // Taken before the request, so that Complete can tell whether the network was there at
        // both ends of the pass.
        bool hadNetwork = NetworkUtils.NetAvailable();
        Consent.Update(error => OnUpdated(error, hadNetwork));
        if (_isFirstUpdate)
        {
            _isFirstUpdate = false;
            // On a first open there is no earlier answer to report, so -1 is sent instead of a
            // status.
            int lastConsent = _isFirstOpen ? NeverAsked : (int)ConsentStatus;
            Report("UMP_status_app_open", new AnalysisParamsBuilder().LastConsent(lastConsent));
        }

        // An answer from an earlier launch holds while the update is on its way.
        if (CanRequestAds)
            Complete(null, hadNetwork).Forget();
    }

    private static void OnUpdated(FormError? error, bool hadNetwork)
    {
        string details = error == null ? "" : $"{{ ErrorCode : {error.ErrorCode}, Message : {error.Message} }}";
        L.I($"ConsentInformation.Update Callback => {details}");
        Report("UMP_status_update", Status()
            .Update((error == null).ToLowerText())
            .TimeConsuming(SecondsSinceLaunch)
            .RetryCount(_updateAnswers++)
            .Error(error?.Message));

        if (CanRequestAds)
            Complete(null, hadNetwork).Forget();
        else if (!_isShowing)
            ShowConsentFormAsync(hadNetwork).Forget();
    }

    private static async Task Complete(FormError? error, bool hadNetwork)
    {
        // While ads are not allowed, a missing network at either check makes the pass
        // inconclusive, so it is repeated and the callback keeps waiting. With the network there
        // both times, the callback gets the error, if any, even though ads are still not allowed.
        if (!CanRequestAds && !(hadNetwork && NetworkUtils.NetAvailable()))
        {
            L.I("Wait until net available");
            await Wait.For(new WaitUntilWithInterval(NetworkUtils.NetAvailable, NetworkCheckSeconds));
            StartPass();
            return;
        }

        if (!_hasReportedSdkInit && CanRequestAds)
        {
            _hasReportedSdkInit = true;
            Report("UMP_SDK_init", Status().TimeConsuming(SecondsSinceLaunch));
        }

        UpdateConsentModeAsync().Forget();
        if (RunningOn.IPhone)
            ApplyTrackingRule();
        // The exchange takes the callback and clears it in one step, so it runs once although a
        // pass can reach Complete twice, from StartPass and from OnUpdated. As the field is null
        // by then, the callback may itself call GatherConsent again.
        Interlocked.Exchange(ref _onComplete, null)?.Invoke(error);
    }

    private static AnalysisParamsBuilder Status() => new AnalysisParamsBuilder().ConsentStatus(ConsentStatus);

    private static void Report(string eventName, AnalysisParamsBuilder parameters) =>
        AnalysisModule.SendEvent(eventName, parameters.BuildParams());
}
