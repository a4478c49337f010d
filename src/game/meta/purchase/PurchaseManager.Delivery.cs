/*
 * Turns a paid order into its effects on the player's goods, the advertisements and the screen.
 * Deliver runs one fixed list of steps, and a step may read what an earlier one stored, so their
 * order matters. GetReward translates a goods into a reward list; GiveRewards grants that list and
 * opens the matching dialog. The results are kept in Preferences and in the manager's properties,
 * which the VIP and advertisement rules of the class read later.
 */
using Kestrow.Purchasing;

namespace Pelmora.Game.Meta;

// Handing out what has been paid for.
public sealed partial class PurchaseManager
{
    private const string RewardSource = "iap";
    private const int ForGood = -1;

    /// <summary>Raised with the goods id after each successful purchase.</summary>
    public event Action<string>? OnBuySuccess;

    /// <summary>Applies the ad removal of a goods, if it has one.</summary>
    public void AddProp(string id)
    {
        // An unknown id gives null and fails this pattern too, so it leaves the advertisement
        // state untouched.
        if (GetGoodsById(id) is not { freeAD: true })
        {
            return;
        }

        // The last test keeps a permanent removal permanent: a VIP pass bought afterwards would
        // otherwise reduce it to a timed one.
        var permanent = id is GoodsIds.RemoveAds or GoodsIds.RemoveAdsPack || FreeAD == HaveFreeAD.Permanent;
        FreeAD = permanent ? HaveFreeAD.Permanent : HaveFreeAD.TimeLimit;
        Preferences.SetInt(PlayerPrefsKey.HaveFreeAD, (int)FreeAD);
        KestrowAdManager.DisableBanner();
    }

    /// <summary>Lists what a goods gives, and counts the payment.</summary>
    public (Node<TaskRewards>? List, bool RemovesAdsForGood, bool IsElitePass) GetReward(Goods goods)
    {
        var vip = VipPlan.Of(goods);
        var removesAdsForGood = goods.freeAD && vip is null;
        TaskRewards[] contents =
        [
            new(RewardType.Reset, goods.resetCount),
            new(RewardType.Ads, removesAdsForGood ? ForGood : 0),
            new(RewardType.AdsTimeLimit, goods.freeAD && vip is not null ? vip.Days : 0),
            new(RewardType.Gold, goods.coinCount),
            new(RewardType.Bomb, goods.bombCount),
            new(RewardType.Screw, goods.screwCount),
            new(RewardType.Undo, goods.undoCount),
        ];

        Node<TaskRewards>? list = null;
        // The test is for non-zero, not positive, because ForGood is -1. A goods with freeAD, no
        // VIP plan and 500 coins keeps Ads -1 and Gold 500 and drops the rest; a goods that gives
        // nothing leaves the list null.
        foreach (var reward in contents.Where(reward => reward.count != 0))
        {
            list = list.Link(reward);
        }

        // This changes the player's payment record, so call the method once for each payment and
        // not merely to preview the contents.
        StatisticsPay();
        return (list, removesAdsForGood, goods.id == GoodsIds.ElitePass);
    }

    /// <summary>
    /// Credits and saves everything in the frame of the store's answer, so that quitting cannot lose it. The player
    /// has paid by now: a step that fails is logged, and the others still run.
    /// </summary>
    private void Deliver(Order order, IPurchaseProcessor payment)
    {
        var goods = order.Goods;
        // The lambdas only run in the loop below. CountPurchase has to come before AddToPayTotal,
        // which reports the purchase count it has stored.
        Action[] steps =
        [
            () => CountPurchase(order),
            () => payment.Process(dispatcher => dispatcher.Success()),
            () => Analytics.OnBuyIapPay(
                order.Index, true, goods.description, order.StoreId, order.AppleId, order.FromStore,
                payment.Transaction),
            () => AddToPayTotal(goods),
            () => StartVip(goods),
            () => AddProp(goods.id),
            () => MarkOneTimeGoods(goods),
            () => GiveRewards(order),
            () => OnBuySuccess?.Invoke(goods.id),
        ];
        foreach (var step in steps)
        {
            EngineLog.Guard(step);
        }
    }

    private void CountPurchase(Order order)
    {
        IsPurchaseUser = true;
        Preferences.SetInt(PlayerPrefsKey.PurchaseCount, Preferences.GetInt(PlayerPrefsKey.PurchaseCount) + 1);
        // The total above grows by one, but the count of this goods is overwritten with the
        // order's own index.
        Preferences.SetInt(GoodsCountKeyPrefix + order.Goods.id, order.Index);
    }

    private void AddToPayTotal(Goods goods)
    {
        PayTotal += goods.price;
        Preferences.SetFloat(PlayerPrefsKey.PurchasePrice, PayTotal);
        UpdateTag();
        Analytics.PayTotalProperty(PayTotal);
        Analytics.PayTimesProperty(Preferences.GetInt(PlayerPrefsKey.PurchaseCount));
    }

    private static void MarkOneTimeGoods(Goods goods)
    {
        // Repeatable goods leave no mark, so PurchaseSave.GetPurchaseId stays false for them.
        if (goods.isOnce)
        {
            PurchaseSave.SavePurchaseId(goods.id);
            EventBus.Instance.PostEvent(Events.ID_HIDE_ICON);
        }
    }

    private void GiveRewards(Order order)
    {
        // Called before the elite pass branch, so that a pass also counts as a payment although
        // its list is not granted.
        var (list, removesAdsForGood, isElitePass) = GetReward(order.Goods);
        if (isElitePass)
        {
            ElitePassManager.hasUpgradeElitePass = true;
            ElitePassManager.UpdateUpgradeToUnlock();
            WindowUIManager.Instance.OpenWindowToRoot(WindowUIConfig.UIPurchaseElitePassSuccessDialog, null);
            return;
        }

        // Granted before the dialog is opened, so the credit does not wait for the player to close
        // it.
        Rewards.Grant(list, RewardSource);
        var dialog = removesAdsForGood ? WindowUIConfig.UIAdsRewardDialog : WindowUIConfig.UIRewardDialog;
        WindowUIManager.Instance.OpenWindowToRoot(dialog, new RewardData
        {
            ProductID = order.StoreId,
            TaskRewards = list,
            IsStore = order.FromStore,
            OnClose = order.Close,
        });
    }
}
