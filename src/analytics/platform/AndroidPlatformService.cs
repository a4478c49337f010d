namespace Kestrow.Analytics;

/// <summary>The facts that the phone holds about the app and the device, and its review flow.</summary>
public class AndroidPlatformService
{
    private const float AdIdTimeoutSeconds = 1f;

    private long FirstInstallTime { get; set; }

    private long LastUpdateTime { get; set; }

    public int GetVersionCode() => Phone.Identity.GetAppVersionCode();

    /// <summary>The device's id, cached in the attribution storage; null when the device has none.</summary>
    public string? GetClientId()
    {
        if (AttributionStorage.GetClientId() is { Length: > 0 } cached)
            return cached;
        if (Phone.Identity.GetDeviceId() is not { Length: > 0 } deviceId)
            return null;

        AttributionStorage.SetClientId(deviceId);
        return deviceId;
    }

    /// <summary>The advertising id as the phone gives it, valid or not; null when it takes over a second.</summary>
    public async Task<string?> GetAdId()
    {
        var answer = new TaskCompletionSource<string?>();
        Phone.Identity.RequestAdId(adId => answer.TrySetResult(adId));
        await Task.WhenAny(answer.Task, Wait.RealSeconds(AdIdTimeoutSeconds));
        if (!answer.TrySetCanceled())
            return await answer.Task;

        Hub.Send("lib_temp_get_adid_timeout");
        return null;
    }

    public void InAppReview()
    {
        try
        {
            Phone.Review.Show(new InAppReviewCallback());
        }
        catch (Exception)
        {
            ReportInAppReviewFailure(reason: 0);
        }
    }

    public long GetFirstInstallTime()
    {
        if (FirstInstallTime <= 0)
            ReadPackageTimes();
        return FirstInstallTime;
    }

    public long GetLastUpdateTime()
    {
        if (LastUpdateTime <= 0)
            ReadPackageTimes();
        return LastUpdateTime;
    }

    /// <summary>When Firebase first saw the user, in milliseconds since 1970; not positive while it has not.</summary>
    public long GetFirstUserTouchStamp() => Phone.Identity.GetFirstTouchTimestamp();

    private static void ReportInAppReviewFailure(int reason) =>
        ReportAsync("lib_gp_rate_fail", ("reason", reason)).Forget();

    private static async Task ReportAsync(string eventName, params EventParameter[] parameters)
    {
        await KestrowSyncContext.WaitForKestrowThread();
        Hub.Send(eventName, parameters);
    }

    private void ReadPackageTimes()
    {
        FirstInstallTime = Phone.Identity.GetFirstInstallTime();
        LastUpdateTime = Phone.Identity.GetLastUpdateTime();
    }

    /// <summary>Reports how far the review flow got.</summary>
    private sealed class InAppReviewCallback : IInAppReviewCallback
    {
        public void onReady() => ReportAsync("lib_gp_rate_request").Forget();

        public void onSuccess() => ReportAsync("lib_gp_rate_pv").Forget();

        public void onFailure(int reason) => ReportInAppReviewFailure(reason);
    }
}
