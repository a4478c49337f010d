/*
 * Tracks for each ad unit which requests wait, which ad is loaded and which was last shown, and
 * drives the native bridge, which is addressed by unit id. Request fails at once, answers from the
 * held ad, or queues and loads; a successful load then ends in Fill, which makes the new ad the
 * held one. Show and Release take it on from there. Units are made on first use and stay in the
 * dictionary.
 */
namespace Kestrow.Mediation;

/// <summary>The ads of one format from one network. Each of its units holds at most one ad at a time.</summary>
public abstract partial class BaseAdClient : IAdClient, IAdNotifier
{
    private const string CustomDataKey = "custom_data";

    private static long _lastUniqueId;

    private readonly IAdClientBridge _bridge;
    private readonly LoadLatencyEventHelper _latency = new(new LoadLatencyEventHandlerImpl());
    private readonly Dictionary<string, Unit> _units = [];

    private protected BaseAdClient(AdFormat adFormat, Platform platform)
    {
        // Both are set before the bridge is built, because it is given this half-constructed
        // client and may ask for them.
        AdFormat = adFormat;
        Platform = platform;
        _bridge = Mediation.UsePrefabAd()
            ? BaseEditorAdClientBridge.For(this)
            : Mediation.NativeClientFactory.BuildAdClientBridge(this);
    }

    public AdFormat AdFormat { get; }

    public Platform Platform { get; }

    public long UniqueId { get; } = Interlocked.Increment(ref _lastUniqueId);

    /// <summary>Always false: a client serves for as long as the process runs.</summary>
    public bool IsDestroyed => false;

    public void LoadAd(string unitId, AdSize adSize, AdPosition adPosition) =>
        _bridge.LoadAd(Checked(unitId), adSize, adPosition);

    public void LoadAd(string unitId) => _bridge.LoadAd(Checked(unitId));

    public void SetExtraParameter(string unitId, string key, string value) =>
        _bridge.SetExtraParameter(Checked(unitId), key, value);

    public bool IsReady(string unitId) => _bridge.IsReady(Checked(unitId));

    /// <summary>
    /// Leaves Held and Shown as they are, so callbacks still go to the ad recorded earlier; the
    /// overload that takes an ad records it.
    /// </summary>
    public void Show(string unitId) => _bridge.Show(Checked(unitId));

    public void Hide(string unitId) => _bridge.Hide(Checked(unitId));

    public void Destroy(string unitId) => _bridge.Destroy(Checked(unitId));

    public void NotifyWin(string unitId) => _bridge.NotifyWin(Checked(unitId));

    internal void Request(AdRequest request)
    {
        string unitId = request.AdParam.ReqSdkUnitId;
        var unit = UnitOf(unitId);
        _latency.OnInstantUpdate(request.ReqParam, request.AdParam);
        (_bridge as BaseEditorAdClientBridge)?.ConfigParams(request.ReqParam, request.AdParam);

        if (!_bridge.AdClientCreated)
        {
            request.Fail(SimpleErrorClient.NoClient);
        }
        else if (unit.Held is FullScreenAd { IsDiscarded: false, IsReady: true } held)
        {
            // A ready full-screen ad serves the request at once, without a native load. Banners do
            // not match and load again.
            Fill(request, held.PluginAd, isDuplicate: true);
        }
        else
        {
            // Ended requests must go first: if counted, they would keep the new one from starting
            // a load. A request made while another still waits starts none and shares that one's
            // result.
            unit.Requests.RemoveAll(earlier => earlier.HasEnded);
            unit.Requests.Add(request);
            if (unit.Requests.Count == 1)
                Load(unitId, request.ReqParam);
        }
    }

    /// <summary>Whether the ad is still the one that its unit would show.</summary>
    internal bool Holds(MediationAd ad) => UnitOf(ad.UnitId).Held == ad && IsReady(ad.UnitId);

    internal void Show(MediationAd ad)
    {
        var unit = UnitOf(ad.UnitId);
        // Set before the native call, so that callbacks find the ad. A full-screen ad also leaves
        // Held, being used up: it is no longer ready, and the next request loads anew.
        unit.Shown = ad;
        if (ad is FullScreenAd)
            unit.Held = null;

        if (Mediation.IsMediationPlatform(Platform) && ad.TriggerData is { } trigger)
        {
            string customData = PlainJson.Write(trigger.LocalExtraParams.BuildDataForCustomData());
            SetExtraParameter(ad.UnitId, CustomDataKey, customData);
        }

        Show(ad.UnitId);
    }

    internal void Release(MediationAd ad)
    {
        var unit = UnitOf(ad.UnitId);
        // If ad B has replaced ad A in the unit, destroying by unit id would hit B, so releasing A
        // does nothing. The same goes for a full-screen ad already shown.
        if (unit.Held != ad)
            return;

        unit.Held = null;
        ReleaseNativeAd(ad.UnitId);
    }

    private protected virtual void ReleaseNativeAd(string unitId) => Destroy(unitId);

    private static string Checked(string unitId)
    {
        Preconditions.CheckNotNullNotEmpty(unitId, "unitId is null or empty");
        return unitId;
    }

    private void Load(string unitId, RequestParameter reqParam)
    {
        if (reqParam is BannerRequestParameter banner)
            LoadAd(unitId, banner.AdSize, banner.AdPosition);
        else
            LoadAd(unitId);
    }

    private void Fill(AdRequest request, IPluginAd pluginAd, bool isDuplicate)
    {
        var ad = request.AdFor(pluginAd);
        // The flag and Held are settled before Succeed passes the ad on. A duplicate must not
        // become Held, because Holds compares references and the ad already held would stop being
        // ready.
        ad.IsDuplicateAd = isDuplicate;
        if (!isDuplicate)
            UnitOf(ad.UnitId).Held = ad;
        request.Succeed(ad);
    }

    private Unit UnitOf(string unitId)
    {
        if (!_units.TryGetValue(Checked(unitId), out var unit))
            _units[unitId] = unit = new Unit();
        return unit;
    }

    private sealed class Unit
    {
        /// <summary>All of them wait for the same native load.</summary>
        public List<AdRequest> Requests { get; } = [];

        public MediationAd? Held { get; set; }

        /// <summary>The ad that callbacks about the screen are meant for, even after the next one has loaded.</summary>
        public MediationAd? Shown { get; set; }

        /// <summary>
        /// A fresh list at each call, so requests may end or be added while a caller loops over it.
        /// Ended ones stay in Requests until the next load is queued.
        /// </summary>
        public List<AdRequest> OpenRequests => Requests.FindAll(request => !request.HasEnded);
    }
}
