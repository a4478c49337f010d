/*
 * Shows the two consent forms and turns their callbacks into awaitable results. Both go through
 * ShowFormAsync, where the semaphore lets one form on screen and makes the other wait. The consent
 * form belongs to a pass and ends in Complete, whereas the privacy-options form updates the
 * consent mode and answers its own caller.
 */
namespace Mirevo.Extension.Ump;

// The consent form and the privacy-options form, which never show together.
internal static partial class UmpController
{
    private const int FormFailedCode = -1;

    private static readonly SemaphoreSlim ShowSemaphore = new(1, 1);

    private static bool _isShowing;
    private static int _formDismissals;

    /// <param name="onDismissed">Gets the form's error, or none.</param>
    public static async Task ShowPrivacyOptionsForm(Action<IError?>? onDismissed)
    {
        L.I("Showing privacy options form.");
        if (RunningOn.Editor)
        {
            onDismissed?.Invoke(
                new Error(FormFailedCode, "The privacy options form is unavailable because it is in editor."));
            return;
        }

        var error = await ShowFormAsync(Consent.ShowPrivacyOptionsForm);
        UpdateConsentModeAsync().Forget();
        onDismissed?.Invoke(error?.ToError());
    }

    private static Error ToError(this FormError error) => new(error.ErrorCode, error.Message);

    private static async Task ShowConsentFormAsync(bool hadNetwork)
    {
        _isShowing = true;
        var statusBefore = ConsentStatus;
        Report("UMP_show_dialog", FormParameters());

        var error = await ShowFormAsync(Consent.LoadAndShowConsentFormIfRequired);
        // Cleared before Complete, which may start another pass whose answer has to be able to
        // show the form again.
        _isShowing = false;
        if (statusBefore == ConsentStatus.Required && ConsentStatus == ConsentStatus.Obtained)
            Report("UMP_dialog_result", FormParameters());
        // Counted after both reports, so the first form is sent with a retry count of 0 and the
        // next with 1.
        _formDismissals++;
        await Complete(error, hadNetwork);
    }

    /// <summary>Shows a form when the screen is free. One that throws counts as dismissed with that error.</summary>
    private static async Task<FormError?> ShowFormAsync(Action<Action<FormError?>> show)
    {
        // Wait(0) does not block: it takes the slot or returns false. A blocking wait would hold
        // up the main thread, on which the open form has to report its dismissal.
        if (!ShowSemaphore.Wait(0))
            await Wait.Until(() => ShowSemaphore.Wait(0));

        try
        {
            var dismissal = new TaskCompletionSource<FormError?>();
            // TrySetResult ignores a second callback, where SetResult would throw.
            show(error => dismissal.TrySetResult(error));
            return await dismissal.Task;
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            return new FormError(FormFailedCode, error.Message);
        }
        finally
        {
            ShowSemaphore.Release();
        }
    }

    private static AnalysisParamsBuilder FormParameters() =>
        Status().RetryCount(_formDismissals).TimeConsuming(SecondsSinceLaunch);
}
