using Kestrow.Purchasing;

namespace Pelmora.Game.Meta;

// One purchase, from the tap to the store's answer.
public sealed partial class PurchaseManager
{
    private const string GoodsCountKeyPrefix = "countPurchaseID";
    private const float SuccessCallbackDelay = 0.5f;

    /// <summary>Buys the goods of that id from today's table.</summary>
    public void PurchaseItem(string purchaseProductId, Action<bool>? action, Action<bool>? close, bool fromeStore)
    {
        var goods = GetGoodsById(purchaseProductId)
            ?? throw new ArgumentException($"No goods has the id \"{purchaseProductId}\".", nameof(purchaseProductId));
        PurchaseItem(goods, action, close, fromeStore);
    }

    /// <summary>Buys exactly the goods that the player is looking at.</summary>
    /// <param name="goods">What to buy.</param>
    /// <param name="action">Gets false before the failure notice opens, or true half a second after delivery.</param>
    /// <param name="close">Gets false when the failure notice is dismissed, or true when the reward dialog is.</param>
    /// <param name="fromeStore">The purchase began in the shop, not in an offer.</param>
    public void PurchaseItem(Goods goods, Action<bool>? action, Action<bool>? close, bool fromeStore) =>
        PurchaseAsync(CreateOrder(goods, fromeStore, action, close)).Forget();

    /// <summary>Hands out what an earlier run paid for but was killed before it could save.</summary>
    public async Task DeliverUnfinishedPurchases()
    {
        await Purchasing.InitTask;
        foreach (var payment in await Purchasing.ResumePurchasesAsync())
        {
            if (EveryGoods.FirstOrDefault(goods => goods.iOSOrAndroidId == payment.Product?.Id) is { } paid)
            {
                Deliver(CreateOrder(paid, fromStore: true, action: null, close: null), payment);
            }
        }
    }

    private Order CreateOrder(Goods goods, bool fromStore, Action<bool>? action, Action<bool>? close)
    {
        var index = Preferences.GetInt(GoodsCountKeyPrefix + goods.id) + 1;
        var appleId = _goodsAppleIds.FirstOrDefault(pair => pair.iOSOrAndroidId == goods.iOSOrAndroidId)?.appleId;
        return new Order(goods, index, appleId ?? "", fromStore, action, close);
    }

    private async Task PurchaseAsync(Order order)
    {
        if (await PayAsync(order) is not { } payment)
        {
            ShowFailure(order);
            return;
        }

        Deliver(order, payment);
        await Wait.Seconds(SuccessCallbackDelay);
        order.Action?.Invoke(true);
    }

    /// <summary>Asks the store behind the waiting cover; null means that nothing was paid.</summary>
    private async Task<IPurchaseProcessor?> PayAsync(Order order)
    {
        WindowUIManager.Instance.OpenWindowToRoot(WindowUIConfig.UIWaitingPayDialog, null);
        try
        {
            Analytics.OnBuyIapInit(order.AppleId, order.FromStore, order.Goods);
            var answer = await Purchasing.InitiatePurchaseAsync(CreateRequest(order));
            if (answer.Error.NoneError)
            {
                return answer;
            }

            ReportRefusal(order, answer);
        }
        catch (Exception error)
        {
            EngineLog.Error($"The purchase of {order.StoreId} failed: {error}");
        }
        finally
        {
            WindowUIManager.Instance.CloseWindow(WindowUIConfig.UIWaitingPayDialog);
        }

        return null;
    }

    private static PurchaseRequest CreateRequest(Order order) => RequestBuilder
        .newBuilder(order.StoreId, Analytics.PurchaseScene(order.Goods.description, order.FromStore))
        .AddEventParameter("index", order.Index)
        .AddEventParameter("apple_identifier", order.AppleId)
        .AddEventParameter("activity_name", Analytics.ActivityName)
        .AddEventParameter("activity_id", "0")
        .AddEventParameter("levelid", Role.CurrentLevel / 2 + 1)
        .AddEventParameter("rank_lid", Role.CurrentLevel + 1)
        .AddEventParameter("roundid", Role.GetGameLevelId())
        .Build();

    private static void ReportRefusal(Order order, IPurchaseProcessor answer)
    {
        if (answer.Error.Code == ExternalErrorCode.UserCancelled)
        {
            Analytics.OnPayCancel(order.StoreId, order.FromStore);
        }
        else
        {
            Analytics.OnBuyIapPay(
                order.Index, false, order.Goods.id, order.StoreId, order.AppleId, order.FromStore, answer.Transaction);
        }

        answer.Process(dispatcher => dispatcher.Failed($"商品购买失败：{answer.Error.ErrorMsg}"));
    }

    private static void ShowFailure(Order order)
    {
        order.Action?.Invoke(false);
        Analytics.OnPayFailed(order.StoreId);
        WindowUIManager.Instance.OpenWindowToRoot(WindowUIConfig.UINoticeDialog, new LogicData
        {
            content = $"{Locale.TexPurchaseFailed()}\n{Locale.TexAgainLater()}",
            actionBool = order.Close,
        });
    }

    /// <summary>A purchase under way. <c>Index</c> counts the purchases of its goods, this one included.</summary>
    private sealed record Order(
        Goods Goods, int Index, string AppleId, bool FromStore, Action<bool>? Action, Action<bool>? Close)
    {
        public string StoreId => Goods.iOSOrAndroidId;
    }
}
