/*
 * Passes the user's answer on to iOS tracking and to the analytics service. Complete starts both
 * at the end of a pass, the tracking rule on an iPhone only. Closing the privacy-options form
 * starts just the analytics update, as the answer may have changed there.
 */
using GoogleConsentMode;

namespace Mirevo.Extension.Ump;

// Who else is told of the user's answer.
internal static partial class UmpController
{
    private const string AllPurposesGranted = "11111111111";

    private static bool _isUpdatingConsentMode;

    /// <summary>On iOS, tracking needs either no consent or consent to every purpose.</summary>
    internal static void ApplyTrackingRule()
    {
        string purposes = AdPrefs.GetTcfPurposeStatus();
        bool isAllowed = ConsentStatus == ConsentStatus.NotRequired
            || (ConsentStatus == ConsentStatus.Obtained && purposes == AllPurposesGranted);
        if (isAllowed)
            PluginManagerHelper.SetIOSAttAllowedStatus(true);

        // An unsettled status returns before the flag is set, so it does not use up the one
        // report.
        if (AdPrefs.AttStatusReported || ConsentStatus is not (ConsentStatus.NotRequired or ConsentStatus.Obtained))
            return;

        AdPrefs.AttStatusReported = true;
        Report("UMP_status_ATT_status", Status().AttStatus(isAllowed).TcfPurposeStatus(purposes));
    }

    private static async Task UpdateConsentModeAsync()
    {
        if (await FirebaseUtil.Instance.Initialize() == InitResult.Failure)
            return;

        // Nothing is awaited between leaving this loop and setting the flag, so on the main thread
        // one update runs at a time.
        while (_isUpdatingConsentMode)
            await Wait.NextFrame();

        _isUpdatingConsentMode = true;
        try
        {
            await GoogleConsentModeController.UpdateConsentMode();
        }
        catch (Exception error)
        {
            L.W($"{error.StackTrace}");
        }
        finally
        {
            _isUpdatingConsentMode = false;
        }
    }
}
