/*
 * Every ordinary log call in the mediation ends up here and is dropped unless ShowLog is true at
 * that moment. Interpolated messages pass through LogText, which asks ShowLog before any piece is
 * formatted, so a silent log costs almost nothing. The structured ad lines funnel into Do and the
 * trigger lines into WriteTrigger, and both hand over to WriteStructured. That last step writes
 * without asking whether the log is open, so its callers must have checked already.
 */
using System.Text;

namespace Mirevo.Core.Utils;

/// <summary>The mediation's log, which is silent unless debug mode is on or logging has been forced.</summary>
internal static class L
{
    private const string PlainTag = "d";
    private const string ErrorTag = "e";
    private const string AdsTag = "ads";

    /// <summary>Whether a line tells of something that goes into the mediation or comes out of it.</summary>
    public enum DoAction
    {
        In,
        Out,
    }

    /// <summary>
    /// Built at the first line that is really written, so a run with a silent log never creates the
    /// adapters.
    /// </summary>
    private static Kestrow.Host.IO.ILogger Logger =>
        field ??= Log.Builder(() => Mediation.NativeClientFactory.BuildLogAdapters("Mediation", "::")).BuildLogger();

    /// <summary>
    /// Asked anew for each message: switching debug mode on takes effect with the next line, and
    /// the null result lets the callers skip writing through "?.".
    /// </summary>
    private static Kestrow.Host.IO.ILogger? OpenLogger => ShowLog() ? Logger : null;

    public static bool ShowLog() => Mediation.Instance.DebugMode || MediationDebugger.ForceShowLog;

    public static void D(string msg) => OpenLogger?.D(PlainTag, msg);

    /// <summary>
    /// An interpolated argument binds to this overload rather than to the string one. With the log
    /// off the handler has skipped its pieces, and the string overload then drops the result.
    /// </summary>
    public static void D(ref LogText msg) => D(msg.Finish());

    public static void I(string msg) => OpenLogger?.I(PlainTag, msg);

    public static void I(ref LogText msg) => I(msg.Finish());

    public static void W(string msg) => OpenLogger?.W(PlainTag, msg);

    public static void W(ref LogText msg) => W(msg.Finish());

    /// <summary>
    /// Has no LogText twin, so an interpolated error text is built even when the log is off.
    /// </summary>
    public static void E(string msg) => OpenLogger?.E(ErrorTag, msg);

    public static void DoInAdRequest(RequestParameter reqParam, AdParameter adParam) =>
        Do(DoAction.In, "onAdRequest", reqParam, adParam);

    /// <summary>
    /// Passes the ad alone; Do takes the request and the ad parameters from it.
    /// </summary>
    public static void DoAdRequestSuccessBehavior(DoAction action, string behavior, IMediationAd mediationAd) =>
        Do(action, behavior, ad: mediationAd);

    public static void DoAdRequestFailureBehavior(
        DoAction action,
        string behavior,
        RequestParameter reqParam,
        AdParameter? adParam,
        IAdErrorClient errorClient) => Do(action, behavior, reqParam, adParam, errorClient: errorClient);

    public static void DoOutShowBehavior(
        string behavior,
        IMediationAd mediationAd,
        AdValue? adValue = null,
        IAdErrorClient? errorClient = null) =>
        Do(DoAction.Out, behavior, null, null, mediationAd, adValue, errorClient);

    /// <summary>Writes the structured line by which a developer follows one ad from its request to its close.</summary>
    public static void Do(
        DoAction action,
        string behavior,
        RequestParameter? reqParam = null,
        AdParameter? adParam = null,
        IMediationAd? ad = null,
        AdValue? adValue = null,
        IAdErrorClient? errorClient = null)
    {
        if (!ShowLog())
            return;

        // The ad fills in whatever the caller left out; explicit arguments win over it.
        reqParam ??= ad?.ReqParam;
        adParam ??= ad?.AdParam;
        if (reqParam == null)
        {
            WriteStructured(action, $"{behavior} request param is null.");
            return;
        }

        // An ad with a trigger reports the format it is used as. An interstitial shown for a
        // rewarded trigger reads AdFormat=Reward, ActualFormat:Interstitial; without a trigger
        // both are the requested format.
        var format = ad?.TriggerData != null ? ad.UsedAsFormat : reqParam.AdFormat;
        var line = new StringBuilder($"{behavior} # {{ Tid={ad?.TriggerData?.ID}, Id={reqParam.RequestKey}");
        line.Append($", PlacementId={reqParam.PlacementId}, AdFormat={format}, ActualFormat:{reqParam.AdFormat}");
        if (reqParam.Controller != MediationController.Empty)
            line.Append($", LoadMethod={reqParam.Controller.concurrent}");
        if (adParam != null)
        {
            line.Append($", Step={adParam.AdStep}, Platform={adParam.Platform}, SdkAppId={adParam.SdkAppID}");
            line.Append($", SdkUnitId={adParam.SdkUnitId}, ReqSdkUnitId={adParam.ReqSdkUnitId}");
        }

        // A positive value of the ad itself wins, otherwise the configured eCPM is printed. With
        // an ad value of 0 and an ECpm of 2.5 the line says 2.5; without ad parameters it says 0.
        double value = ad?.GetValue() ?? 0;
        line.Append(Invariant($", Value={(adParam == null || value > 0 ? value : adParam.ECpm)}"));
        if (adValue != null)
            line.Append($", AdValue=[{adValue}]");
        if (errorClient != null)
            line.Append($", Error=[{errorClient}]");
        WriteStructured(action, line.Append(". }").ToString());
    }

    public static void DoOutTriggerBehavior(TriggerData triggerData, IMediationAd? mediationAd)
    {
        // Trigger lines depend on debug mode alone; forcing the log does not bring them out.
        if (Mediation.Instance.DebugMode)
            WriteTrigger("OnTrigger", triggerData, outcome: "", mediationAd);
    }

    public static void DoOutTriggerCompleteBehavior(TriggerData triggerData, TriggerResultDetail resultDetail)
    {
        if (!Mediation.Instance.DebugMode)
            return;

        // The cost runs from the trigger's time to this very call, so call it as soon as the
        // result is known.
        string outcome = $" CostTime: {GameTime.MillisecondsSince(triggerData.TriggerTime)} ms, "
            + $" Result: {resultDetail.Result},  Reason: {resultDetail.Reason}, ";
        WriteTrigger("OnTriggerCompleted", triggerData, outcome, resultDetail.FullScreenAd);
    }

    private static void WriteTrigger(string moment, TriggerData trigger, string outcome, IMediationAd? ad) =>
        WriteStructured(
            DoAction.Out,
            $"{moment} # {{ Tid: {trigger.ID},  AdFormat: {trigger.AdLoader.AdFormat},  Scene: {trigger.Scene}, "
            + $"{outcome} Ad: {{{ad?.ToSimpleString()}}} }}");

    private static void WriteStructured(DoAction action, string text) => Logger.I(AdsTag, $"{action}: ==> {text}");
}
