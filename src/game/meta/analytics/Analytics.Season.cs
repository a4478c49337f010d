/*
 * Reports the season pass: its popups, reward claims, purchase screen and end. The season's
 * number, remaining time and reached level are read from ElitePassManager at the moment of each
 * call, so an event describes the pass as it stands then.
 */
namespace Pelmora.Game.Meta;

// The season pass.
public static partial class Analytics
{
    private static int SeasonNumber => ElitePassManager.elitePassData.elitePassModelCycle;

    /// <summary>
    /// In seconds, and never negative: an end at 1000 gives 600 when the time is 400, and 0 when it
    /// is 1200.
    /// </summary>
    private static long SeasonRestTime =>
        Math.Max(0, ElitePassManager.elitePassData.elitePassEndTime - GameTime.GetTimeSeconds());

    /// <summary>
    /// The spelling "unlcok" is part of the event name that dashboards rely on, here and in
    /// UnlockPassDone.
    /// </summary>
    public static void UnlockPassPv() => SendWithLevel("pass_unlcok_pv", ("times", SeasonNumber));

    public static void UnlockPassDone(int how) => SendWithLevel("pass_unlcok_done", ("how", how));

    public static void PassInfoPv(string scene) =>
        SendWithLevel("pass_info_pv", ("times", SeasonNumber), ("scene", scene));

    public static void PassInfoDone() => Send("pass_info_done");

    public static void PassFreeClaim(int rewardID) =>
        Send("pass_free_claim", ("reward_id", rewardID), ("rest_time", SeasonRestTime));

    public static void PassPaidClaim(int rewardID) =>
        Send("pass_paid_claim", ("reward_id", rewardID), ("rest_time", SeasonRestTime));

    public static void PassActivateClick() => Send("pass_activate_click", ("rest_time", SeasonRestTime));

    public static void PassBuyPv(string scene) => SendWithLevel("pass_buy_pv", ("scene", scene));

    public static void PassIconClick(int how) => SendWithLevel("pass_icon_click", ("how", how));

    /// <summary>
    /// The level is read during the call, so resetting the pass beforehand would change
    /// "max_rewardid".
    /// </summary>
    public static void PassEndPv(int times) =>
        SendWithLevel("pass_end_pv", ("times", times), ("max_rewardid", ElitePassManager.CurrentPassLevel));

    public static void PassEndDone(int how) => Send("pass_end_done", ("how", how));

    public static void PassRewardGetPv() => Send("pass_rewardget_pv");

    public static void PassBankGetPv() => Send("pass_bankget_pv");
}
