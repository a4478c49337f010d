/*
 * Serves device facts from one JSON text that the plug-in supplies. The text is fetched and parsed
 * during construction, which therefore needs the main thread, and the getters only look keys up.
 */
namespace Kestrow.Mediation;

/// <summary>The plug-in's device facts, read once; whatever is missing or unreadable is empty or 0.</summary>
internal sealed class DeviceMirror : IDeviceMirror
{
    private readonly IReadOnlyDictionary<string, object?>? _facts =
        PlainJson.TryParseObject(PluginManagerHelper.GetDeviceInfo());

    public string GetDeviceBrand() => Text("device_brand");

    public string GetDeviceModel() => Text("device_model");

    public string GetDeviceVName() => Text("device_vname");

    /// <summary>
    /// Numbers go through Text too: a missing key gives an empty text, which yields no integer and
    /// so 0.
    /// </summary>
    public int GetDeviceVCode() => Text("device_vcode").ToInteger<int>() ?? 0;

    public int GetAppVCode() => Text("app_vcode").ToInteger<int>() ?? 0;

    public string GetDeviceID() => Text("device_id");

    public string GetAdID() => Text("ad_id");

    public long GetAppFirstInstallTime() => Text("app_first_install_time").ToInteger<long>() ?? 0;

    public long GetAppLastUpdateTime() => Text("app_last_update_time").ToInteger<long>() ?? 0;

    private string Text(string key) => _facts?.TextOf(key) ?? "";
}
