namespace Pelmora.Game.Meta;

/// <summary>The sign-in, until the day's reward is claimed: once a run, and at most twice a day.</summary>
public sealed class WeeklyBonusAction()
    : PopupAction(WindowUIConfig.UIWeeklyBonusDialog, priority: 150, letsOthersFollow: true)
{
    public const int FirstStage = 10;

    private const int TimesADay = 2;

    public override bool ShouldGuide()
    {
        if (Stage < FirstStage)
            return false;

        bool isSameDay = Preferences.GetInt(PlayerPrefsKey.WeeklyBonusDay) == Today;
        int unasked = isSameDay ? Preferences.GetInt(PlayerPrefsKey.DailyPopupAutoTimes) + 1 : 1;
        int inAll = isSameDay ? Preferences.GetInt(PlayerPrefsKey.DailyPopupTimes) + 1 : 1;
        Preferences.SetInt(PlayerPrefsKey.WeeklyBonusDay, Today);
        if (unasked > TimesADay || WeekSignManager.IsClaimedToday || GameManager.DailyBonusShow)
            return false;

        GameManager.DailyBonusShow = true;
        Preferences.SetInt(PlayerPrefsKey.DailyPopupAutoTimes, unasked);
        Preferences.SetInt(PlayerPrefsKey.DailyPopupTimes, inAll);
        return true;
    }
}

/// <summary>The starter pack, until it is bought or has been shown enough: once a run, at most twice a day.</summary>
public sealed class StarterPackAction()
    : PopupAction(WindowUIConfig.UIStarterPackDialog, priority: 100, letsOthersFollow: true)
{
    public const int FirstStage = 12;

    private const int TimesADay = 2;
    private const int TimesInAll = 11;
    private const int TimesInFreeTier = 21;

    public override bool ShouldGuide()
    {
        if (Stage < FirstStage || PurchaseSave.GetPurchaseId(GoodsIds.StarterPack))
            return false;

        int inAll = Preferences.GetInt(PlayerPrefsKey.StartPackCount) + 1;
        if (inAll > (PurchaseManager.Instance.CurrentPayTag == PayTag.Free ? TimesInFreeTier : TimesInAll))
            return false;

        bool isSameDay = Preferences.GetInt(PlayerPrefsKey.StarterPackDay) == Today;
        int today = isSameDay ? Preferences.GetInt(PlayerPrefsKey.StarterPackDayCount) + 1 : 1;
        Preferences.SetInt(PlayerPrefsKey.StarterPackDay, Today);
        if (today > TimesADay || GameManager.StartPackShow)
            return false;

        GameManager.StartPackShow = true;
        Preferences.SetInt(PlayerPrefsKey.StarterPackDayCount, today);
        Preferences.SetInt(PlayerPrefsKey.StartPackCount, inAll);
        return true;
    }
}

/// <summary>A VIP's reward of the day. It is looked for once a run, whatever the outcome.</summary>
public sealed class VipBonusAction()
    : PopupAction(WindowUIConfig.UIVipDailyRewardDialog, priority: 80, letsOthersFollow: true)
{
    public override bool ShouldGuide()
    {
        if (GameManager.VipBonusShow)
            return false;

        GameManager.VipBonusShow = true;
        return !PurchaseManager.Instance.GetIsClaimVIP();
    }
}
