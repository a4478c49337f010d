namespace Pelmora.Device;

/// <summary>Treats the data folder as the device: its first use is the install.</summary>
public class LocalInstallIdentity : IInstallIdentity
{
    public virtual int GetAppVersionCode() => Application.VersionCode;

    public string? GetDeviceId() => InstallRecord.Current.deviceId;

    public virtual void RequestAdId(Action<string?> onResult) =>
        Loop.Post(() => onResult(InstallRecord.Current.advertisingId));

    public Task<string> GetPushTokenAsync() => Task.FromResult($"local-{Guid.NewGuid():N}");

    public virtual long GetFirstInstallTime() => InstallRecord.Current.firstInstallTime;

    public long GetLastUpdateTime() => InstallRecord.Current.lastUpdateTime;

    public long GetFirstTouchTimestamp() => InstallRecord.Current.firstInstallTime;
}
