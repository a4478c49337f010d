namespace Kestrow.Mediation;

/// <summary>What the plug-in knows about the device and the installation.</summary>
internal interface IDeviceMirror
{
    string GetDeviceBrand();

    string GetDeviceModel();

    string GetDeviceVName();

    int GetDeviceVCode();

    int GetAppVCode();

    string GetDeviceID();

    string GetAdID();

    long GetAppFirstInstallTime();

    long GetAppLastUpdateTime();
}
