namespace Pelmora.Game.Meta;

// The days of a VIP pass.
public sealed partial class PurchaseManager
{
    /// <summary>The pass last bought, while its days run.</summary>
    public PayVip HaveVip { get; private set; }

    public bool HaveVipSubscribed { get; private set; }

    private static int VipStartDay => Preferences.GetInt(PlayerPrefsKey.SpVipStartDay);

    private static int VipDays => Preferences.GetInt(PlayerPrefsKey.SpPayVipDays);

    private static bool EverBoughtVip => VipStartDay > 0 && VipDays > 0;

    /// <summary>Looks whether the pass still runs today, and ends it if not.</summary>
    public void ShowSubscribed()
    {
        if (!EverBoughtVip)
        {
            return;
        }

        HaveVipSubscribed = GetRemainingVIPDays() > 0;
        if (!HaveVipSubscribed)
        {
            HaveVip = PayVip.Default;
            Preferences.SetInt(PlayerPrefsKey.SpPayVip, (int)HaveVip);
        }
    }

    /// <summary>False exactly when a daily reward is waiting to be claimed today.</summary>
    public bool GetIsClaimVIP() =>
        !EverBoughtVip || GetRemainingVIPDays() <= 0 || Today <= Preferences.GetInt(PlayerPrefsKey.ReceiveAwardDay);

    public int GetRemainingVIPDays() => VipStartDay + VipDays - Today;

    /// <summary>Starts the days afresh; what was left of an earlier pass is not added.</summary>
    private void StartVip(Goods goods)
    {
        if (VipPlan.Of(goods) is not { } plan)
        {
            return;
        }

        HaveVip = plan.Vip;
        HaveVipSubscribed = true;
        Preferences.SetInt(PlayerPrefsKey.SpPayVip, (int)plan.Vip);
        Preferences.SetInt(PlayerPrefsKey.SpPayVipDays, plan.Days);
        Preferences.SetInt(PlayerPrefsKey.ReceiveAwardDay, Today);
        Preferences.SetInt(PlayerPrefsKey.SpVipStartDay, Today);
        NotificationUtil.RegisterNotifications();
    }
}
