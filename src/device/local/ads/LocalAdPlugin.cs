/*
 * Answers the ad plug-in's calls on the desktop by keeping clients and ad units in dictionaries. A
 * client is registered under a handle with its format and callbacks; its units are then made on
 * first use, one for each pair of handle and unit id. Loading, showing and bidding decisions are
 * passed on to the unit, which reports back through the client's callbacks.
 */
using Newtonsoft.Json;

namespace Pelmora.Device;

/// <summary>An ad plug-in without networks: it fills every request with a tip about the game.</summary>
public sealed class LocalAdPlugin : IAdPlugin
{
    private readonly Dictionary<(string Group, string Key), string> _parameters = [];
    private readonly Dictionary<long, LocalAdClient> _clients = [];
    private readonly Dictionary<(long Handle, string UnitId), LocalAdUnit> _units = [];

    /// <summary>
    /// Only the exact text "True", as bool.ToString() writes it, turns this on; an unset parameter
    /// counts as off. It is read anew at each load.
    /// </summary>
    private bool ReportsLatency => Plugin_GetExtraParameter("configuration", "key_sample_ad_load_latency") == "True";

    public void Plugin_Initialize(
        bool testMode,
        bool debugMode,
        IAdMessageBridge bridge,
        IAdPluginStartListener listener)
    {
        // Each call adds another handler, so a second initialization would send every pause and
        // resume message twice.
        Application.PauseChanged += isPaused => bridge.SendMessage2Kestrow(isPaused
            ? "mv://cmd/app_paused"
            : $"mv://cmd/app_resumed?time={Clock.Provider.GetUtcNow().ToUnixTimeMilliseconds()}");
        // Posted instead of called directly, so that the caller finishes its own set-up before it
        // hears back.
        Loop.Post(() => listener.OnInitialized(true));
    }

    public void Plugin_SetExtraParameter(string groupId, string key, string value) =>
        _parameters[(groupId, key)] = value;

    /// <summary>
    /// The device description is built at each call and hides any value stored under the same pair.
    /// Other unset parameters give null.
    /// </summary>
    public string? Plugin_GetExtraParameter(string groupId, string key) =>
        (groupId, key) is ("group_id_device_info", "key_device_info")
            ? DescribeDevice()
            : _parameters.GetValueOrDefault((groupId, key));

    public void Platform_Initialize(int platformId, string appKey, IAdPluginStartListener listener) =>
        Loop.Post(() => listener.OnInitialized(true));

    /// <summary>
    /// False for an undefined format or for a handle already taken, in which case the first client
    /// stays.
    /// </summary>
    public bool Platform_CreateClient(long handle, int platform, int adFormat, IAdCallbacks callbacks) =>
        Enum.IsDefined((PluginAdFormat)adFormat)
        && _clients.TryAdd(handle, new LocalAdClient(platform, (PluginAdFormat)adFormat, callbacks));

    /// <summary>Extra parameters are meant for a network, and there is none to hand them to.</summary>
    public void Client_SetExtraParameter(long handle, string unitId, string key, string value)
    {
    }

    public bool Client_IsReady(long handle, string unitId) => Unit(handle, unitId).IsReady;

    public void Client_Load(long handle, string unitId, int width, int height, int adPosition)
    {
        // The position must be set before the banner is first shown, because the strip is anchored
        // only when it is created. Width and height play no part.
        if (Unit(handle, unitId) is LocalBannerUnit banner)
            banner.Position = adPosition;
        Client_Load(handle, unitId);
    }

    /// <summary>
    /// Returns at once; the outcome arrives through the client's callbacks.
    /// </summary>
    public void Client_Load(long handle, string unitId) => Unit(handle, unitId).LoadAsync(ReportsLatency).Forget();

    public void Client_Show(long handle, string unitId) => Unit(handle, unitId).Show();

    public void Client_Hide(long handle, string unitId) => (Unit(handle, unitId) as LocalBannerUnit)?.Hide();

    /// <summary>
    /// The unit drops its ad but stays registered, so a later load under the same key uses the same
    /// object.
    /// </summary>
    public void Client_Destroy(long handle, string unitId) => Unit(handle, unitId).Destroy();

    /// <summary>There is no bidder to tell.</summary>
    public void Client_NotifyWinOrLoss(long handle, string unitId, bool win)
    {
    }

    public void Client_SetInterceptAdCreativeRequest(long handle, string unitId, bool isIntercept) =>
        Unit(handle, unitId).IsIntercepted = isIntercept;

    public bool Client_IsInterceptAdCreativeRequest(long handle, string unitId) => Unit(handle, unitId).IsIntercepted;

    public void Client_NotifyLoadAdCreativeOrNot(long handle, string unitId, bool isLoad) =>
        Unit(handle, unitId).DecideCreative(isLoad);

    /// <summary>
    /// The property names become the JSON keys, so renaming one changes what the reader receives.
    /// For version 10.0.19045, device_vname is "10.0" and device_vcode is 10.
    /// </summary>
    private static string DescribeDevice() => JsonConvert.SerializeObject(new
    {
        device_brand = Application.CompanyName,
        device_model = "Desktop",
        device_vname = Environment.OSVersion.Version.ToString(2),
        device_vcode = Environment.OSVersion.Version.Major,
        device_id = Phone.Identity.GetDeviceId(),
        app_vcode = Phone.Identity.GetAppVersionCode(),
        app_first_install_time = Phone.Identity.GetFirstInstallTime(),
        app_last_update_time = Phone.Identity.GetLastUpdateTime(),
    });

    /// <summary>
    /// The handle must belong to a created client; otherwise the lookup in _clients throws. Even a
    /// query such as Client_IsReady creates the unit.
    /// </summary>
    private LocalAdUnit Unit(long handle, string unitId)
    {
        if (_units.TryGetValue((handle, unitId), out var unit))
            return unit;

        var client = _clients[handle];
        return _units[(handle, unitId)] = client.Format == PluginAdFormat.Banner
            ? new LocalBannerUnit(client, unitId)
            : new LocalFullScreenUnit(client, unitId);
    }
}
