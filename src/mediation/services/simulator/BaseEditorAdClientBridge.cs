/*
 * Simulates loading for an ad client by waiting for scripted times and then reporting bids, loads
 * or failures through the client's callbacks. For picks the subclass by ad format, and
 * ConfigParams must have stored a unit's parameters before that unit is loaded. A subclass's
 * LoadAd calls StartLoad, whose Load routine calls back into the subclass through Deliver. The
 * remaining protected helpers answer from the same stored parameters when an ad is shown or paid.
 */
using System.Collections;

namespace Kestrow.Mediation;

/// <summary>The script of one simulated request; all zero while the monitor is off. Times are seconds.</summary>
internal readonly record struct SingleMediumLoadMonitor(
    float BiddingLoadTime,
    bool BiddingSuccess,
    bool Success,
    float LoadTime,
    float ECpm,
    bool ShowSuccess);

/// <summary>
/// Plays the plug-in's role for one ad client of a test build, by the monitor's script. Main thread only.
/// </summary>
internal abstract class BaseEditorAdClientBridge(BaseAdClient adClient) : IAdClientBridge
{
    private const float UnscriptedLoadSeconds = 1;

    /// <summary>
    /// Keyed by SDK unit id. Configuring an id again replaces its entry, and reading an id that was
    /// never configured throws KeyNotFoundException.
    /// </summary>
    private readonly Dictionary<string, (AdParameter AdParam, SingleMediumLoadMonitor Script)> _paramMapping = [];

    public bool AdClientCreated => true;

    public bool IsDestroyed => AdClient.IsDestroyed;

    protected static SimpleErrorClient NoView => ErrorOf("Monitor game object is null");

    protected BaseAdClient AdClient => adClient;

    /// <summary>This network bids before it delivers, and never says what an impression earned.</summary>
    protected bool IsBidder => AdClient.Platform == Platform.Facebook;

    public static BaseEditorAdClientBridge For(BaseAdClient adClient) => adClient.AdFormat switch
    {
        AdFormat.Banner => new EditorBannerAdClientBridge(adClient),
        AdFormat.Interstitial or AdFormat.Reward => new EditorFullScreenAdClientBridge(adClient),
        _ => throw new NotSupportedException($"Do not support {adClient.AdFormat}"),
    };

    public void ConfigParams(RequestParameter reqParam, AdParameter adParam)
    {
        // The script is built here and kept. Switching the monitor later does not rebuild it,
        // although the other methods ask afresh whether the monitor is on.
        var extras = Mediation.IsMonitorAdOn() ? adParam.Medium.extra_data : new MediumExtras();
        _paramMapping[adParam.ReqSdkUnitId] = (adParam, new SingleMediumLoadMonitor(
            extras.biddingLoadTime,
            extras.biddingMonitorSuccess,
            extras.monitorSuccess,
            extras.loadTime,
            extras.returnECpm,
            extras.showSuccess));
    }

    /// <summary>
    /// Both loads throw unless overridden: the banner bridge overrides this one, and the
    /// full-screen bridge the one that takes a unit id alone.
    /// </summary>
    public virtual void LoadAd(string unitId, AdSize adSize, AdPosition adPosition) =>
        throw new NotSupportedException();

    public virtual void LoadAd(string unitId) => throw new NotSupportedException();

    public void SetExtraParameter(string unitId, string key, string value)
    {
        KestrowSyncContext.CheckKestrowContext();
        L.D($"{GetType().Name}#SetExtraParameter  =>  unitId:{unitId}, key:{key}, value:{value}");
    }

    public abstract bool IsReady(string unitId);

    public abstract void Show(string unitId);

    public virtual void Hide(string unitId) => throw new NotSupportedException();

    public abstract void Destroy(string unitId);

    public void NotifyWin(string unitId) => KestrowSyncContext.CheckKestrowContext();

    /// <summary>The simulator never holds a bid back.</summary>
    public bool IsInterceptAdCreativeRequest(string unitId) => false;

    internal static SimpleErrorClient ErrorOf(string message) => new(SimpleErrorClient.GeneralCode, message);

    protected AdParameter AdParam(string unitId) => _paramMapping[unitId].AdParam;

    protected SingleMediumLoadMonitor MonitorData(string unitId) => _paramMapping[unitId].Script;

    /// <summary>
    /// The monitor is asked first because an unscripted unit has ShowSuccess false, which would
    /// otherwise make its shows fail.
    /// </summary>
    protected bool IsShowScriptedToFail(string unitId) => Mediation.IsMonitorAdOn() && !MonitorData(unitId).ShowSuccess;

    protected double GetECpm(string unitId) =>
        Mediation.IsMonitorAdOn() ? MonitorData(unitId).ECpm : AdParam(unitId).ECpm;

    /// <summary>
    /// The product stays a double; the subclasses cast it to long, which drops any fraction.
    /// </summary>
    protected double GetPaid(string unitId) => GetECpm(unitId) * AdValue.MicrosPerEcpm;

    protected IPluginAd CreatePluginAd(string unitId) => Mediation.IsRevenueAd(AdClient.Platform, AdClient.AdFormat)
        ? new RevenuePluginAd(GetECpm(unitId))
        : EmptyPluginAd.Instance;

    protected void StartLoad(string unitId)
    {
        KestrowSyncContext.CheckKestrowContext();
        Mediation.Context.StartRoutine(Load(unitId));
    }

    /// <summary>Prepares what a successful load leaves behind.</summary>
    /// <returns>False when the ad has nothing to be shown in.</returns>
    protected abstract bool Deliver(string unitId);

    private IEnumerator Load(string unitId)
    {
        // Both values are read before the first wait, so a change made during the load does not
        // alter its course. CreatePluginAd still reads the current settings when it is called.
        bool isScripted = Mediation.IsMonitorAdOn();
        var script = MonitorData(unitId);
        if (IsBidder)
        {
            // Without a script the bid succeeds at once, with no wait.
            if (isScripted)
                yield return new WaitForRealSeconds(script.BiddingLoadTime);
            if (isScripted && !script.BiddingSuccess)
            {
                var noBid = ErrorOf("Monitor biddingMonitorSuccess : false");
                // A lost bid raises two callbacks, the bidding failure and then the load failure.
                // The routine ends there, so Deliver is not called.
                AdClient.OnAdBiddingFailure(unitId, noBid);
                AdClient.OnAdFailedToLoad(unitId, noBid);
                yield break;
            }

            AdClient.OnAdBiddingSuccess(unitId, CreatePluginAd(unitId));
        }

        // The load wait starts after the bid. A bidder scripted with 0.5 and 2 seconds reports its
        // bid at 0.5 and its load at 2.5.
        yield return new WaitForRealSeconds(isScripted ? script.LoadTime : UnscriptedLoadSeconds);
        // A scripted failure skips Deliver. Otherwise Deliver runs first in the condition, so its
        // work is done in scripted loads too, where a false result still counts as loaded. Without
        // a script, false becomes the NoView failure.
        if (isScripted && !script.Success)
            AdClient.OnAdFailedToLoad(unitId, ErrorOf("Monitor loadSuccess : false"));
        else if (Deliver(unitId) || isScripted)
            AdClient.OnAdLoaded(unitId, CreatePluginAd(unitId));
        else
            AdClient.OnAdFailedToLoad(unitId, NoView);
    }
}
