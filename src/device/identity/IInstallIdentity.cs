namespace Pelmora.Device;

/// <summary>What the phone knows about this installation. Times are UTC milliseconds since 1970.</summary>
public interface IInstallIdentity
{
    int GetAppVersionCode();

    /// <summary>Null or empty when the device has no id.</summary>
    string? GetDeviceId();

    /// <summary>Asks for the advertising id; the one answer comes later, on any thread.</summary>
    void RequestAdId(Action<string?> onResult);

    /// <summary>The token under which push messages reach this installation.</summary>
    Task<string> GetPushTokenAsync();

    long GetFirstInstallTime();

    long GetLastUpdateTime();

    /// <summary>When the analytics service first saw the user; not positive while it has not.</summary>
    long GetFirstTouchTimestamp();
}
