/*
 * Builds the final form of each ad event and sends it. The three SendFor methods choose the format
 * that names the event and the loader and request that describe it, then all meet in SendEvent.
 * That method extends the caller's list with the shared parameters, in an order of its own, and
 * DescribeAd adds what depends on the ad and the moment. The rules for which parameter belongs to
 * which moment compare enum values, so the order of Moment is part of the logic.
 */
namespace Kestrow.Mediation;

// The names of the events, and the parameters that follow each one's own.
internal sealed partial class AnalyticsEventHandler
{
    /// <summary>In the order of an ad's life; the rules below compare them.</summary>
    private enum Moment
    {
        Request,
        Failed,
        Fill,
        Trigger,
        TriggerComplete,
        Show,
        Impression,
        Paid,
        DisplayFailed,
        Click,
        Closed,
    }

    /// <summary>
    /// The name is the format's name, "_ad_" and an action. The action is the moment in lower case,
    /// unless an arm below overrides it; a reward ad has actions of its own for a failed display
    /// and for closing.
    /// </summary>
    private static string NameOf(AdFormat format, Moment moment)
    {
        if (format.Name().Length == 0)
            throw new Exception($"The adFormat [{format}] is not support.");

        string action = (moment, format) switch
        {
            (Moment.TriggerComplete, _) => "trigger_complete",
            (Moment.DisplayFailed, AdFormat.Reward) => "display_faile",
            (Moment.DisplayFailed, _) => "display_failed",
            (Moment.Closed, AdFormat.Reward) => "over",
            _ => moment.ToString().ToLowerInvariant(),
        };
        return $"{format.Name()}_ad_{action}";
    }

    private static void SendForLoad(
        Moment moment,
        RequestParameter reqParam,
        IMediationAd? ad,
        List<EventParameter> own) =>
        SendEvent(reqParam.AdFormat, moment, reqParam.AdLoader, reqParam, ad, own);

    /// <summary>
    /// The event is named after the loader that was triggered, even if the ad at hand was requested
    /// in another format. Without an ad there is no request either, so the request parameters are
    /// left out.
    /// </summary>
    private static void SendForTrigger(Moment moment, TriggerData trigger, IMediationAd? ad, List<EventParameter> own)
    {
        own.AddRange(trigger.LocalExtraParams.BuildDataForAnalytics());
        SendEvent(trigger.AdLoader.AdFormat, moment, trigger.AdLoader, ad?.ReqParam, ad, own);
    }

    /// <summary>
    /// From the show on, the name follows the format the ad was used as, while the loader stays the
    /// one that requested it.
    /// </summary>
    private static void SendForShow(Moment moment, IMediationAd ad, List<EventParameter> own) =>
        SendEvent(ad.UsedAsFormat, moment, ad.ReqParam.AdLoader, ad.ReqParam, ad, own);

    private static void SendEvent(
        AdFormat format,
        Moment moment,
        AbsAdLoader loader,
        RequestParameter? reqParam,
        IMediationAd? ad,
        List<EventParameter> parameters)
    {
        string name = NameOf(format, moment);
        Utils2.MergePlacementIdLoadMethodConfId(parameters, loader.PlacementId, reqParam);
        if (loader.AdFormat != AdFormat.Banner)
        {
            parameters.Add(("cache", AdCacheHolder.GetInstance(loader.AdFormat).GetCacheInfo()));
            // The range covers Trigger, TriggerComplete, Show, Impression and Paid. A value moved
            // or inserted in the enum changes which events carry this parameter.
            if (ad != null && moment is >= Moment.Trigger and <= Moment.Paid)
                parameters.Add(("discard", ad.IsDiscarded.ToLowerText()));
        }

        if (reqParam != null)
            parameters.AddRange(("request_key", reqParam.RequestKey), ("request_scene", reqParam.GetScene()));
        if (ad != null)
            DescribeAd(ad, moment, parameters);

        string sdk = Utils2.JoinParameters(Mediation.Instance.AppId, Mediation.VersionCode, Mediation.VersionName);
        parameters.Add(("appid_sdkvcode_vname", sdk));
        // This comes after the last parameter is added, so that a note about a killed ad holds all
        // that the show event holds.
        if (ad != null && moment == Moment.Show && format != AdFormat.Banner)
            FullscreenAdKilledHelper.OnFullscreenAdShowEventSend(ad, parameters);
        AnalysisModule.SendEvent(name, [.. parameters]);
    }

    private static void DescribeAd(IMediationAd ad, Moment moment, List<EventParameter> parameters)
    {
        var requested = ad.ReqParam.AdFormat;
        Utils2.MergePlatformStepSdkUnitId(parameters, ad.AdParam);

        // A payment names the network that paid by itself.
        if (moment != Moment.Paid && requested != AdFormat.Banner && Mediation.IsMediationPlatform(ad.AdParam.Platform))
            Utils2.MergeNetworkNameIdPlacement(parameters, ad);

        // Covers Show up to Closed. The trigger events come earlier in the order and bring their
        // own scene and id, so these would be there twice if the range began sooner.
        if (moment >= Moment.Show && ad.TriggerData is { } trigger)
        {
            parameters.AddRange(trigger.LocalExtraParams.BuildDataForAnalytics());
            parameters.AddRange(("impression_scene", trigger.Scene), ("tid", trigger.ID));
        }

        // An ad of one format can be used as another: an interstitial used as a reward ad sends
        // reward events, and this parameter tells that it was requested as an interstitial.
        if (moment >= Moment.Trigger && ad.UsedAsFormat == AdFormat.Reward)
            parameters.Add(("actual_format", (int)requested));
    }
}
