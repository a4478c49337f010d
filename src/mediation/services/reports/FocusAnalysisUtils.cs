/*
 * Sends one event at the first focus gained after the call, telling how the ad was used, how it
 * was requested and whether focus was lost in between.
 */
namespace Kestrow.Mediation;

/// <summary>Reports the game's first return to the front after a full-screen ad.</summary>
internal static class FocusAnalysisUtils
{
    public static void SendEventWhenFocusAfterShowAd(IMediationAd fullScreenAd)
    {
        bool switchToAdActivity = false;
        Mediation.Context.OnApplicationFocusEvent += OnFocusChanged;

        void OnFocusChanged(bool hasFocus)
        {
            if (!hasFocus)
            {
                switchToAdActivity = true;
                return;
            }

            // The handler removes itself before it sends, so later returns to the game report
            // nothing more for this ad.
            Mediation.Context.OnApplicationFocusEvent -= OnFocusChanged;
            AnalysisModule.SendEvent(
                "lib_ad_game_focused",
                ("ad_style", (int)fullScreenAd.UsedAsFormat),
                ("actual_format", (int)fullScreenAd.ReqParam.AdFormat),
                ("switch_to_ad_activity", switchToAdActivity));
        }
    }
}
