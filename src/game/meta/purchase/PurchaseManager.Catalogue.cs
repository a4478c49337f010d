namespace Pelmora.Game.Meta;

// The goods tables, the pay tier that picks among them, and the store's prices.
public sealed partial class PurchaseManager
{
    private const string ProductGroup = "common";
    private const int FreeTierFromStage = 20;
    private const double LowTierUpTo = 4.99;
    private const double MediumTierUpTo = 10.99;
    private const int ShowingsBeforeSecondStarterPack = 10;

    private PurchaseGoodData[] _purchaseGoodDatas = [];
    private GoodsAppleId[] _goodsAppleIds = [];

    public Goods? Free2StarterPack { get; private set; }

    /// <summary>The sum of the reference prices of all purchases.</summary>
    public float PayTotal { get; private set; }

    /// <summary>The tier whose goods are on sale today.</summary>
    public PayTag CurrentPayTag { get; private set; }

    /// <summary>The tier that the pay total has reached; it comes into force on the next day.</summary>
    public PayTag NowPayTag { get; private set; }

    private bool IsSettledFreePlayer => Role.CurrentLevel >= FreeTierFromStage && PayTotal == 0;

    private IEnumerable<Goods> EveryGoods =>
        _purchaseGoodDatas.SelectMany(table => table.InOrder).Append(Free2StarterPack).OfType<Goods>();

    /// <summary>Restores the purchase state, builds the tables, and asks for the prices without waiting.</summary>
    public void LoadGoodsConfigs(GoodsSetting setting)
    {
        RestoreState();

        Goods[][] tiers =
            [setting.defaultList, setting.freeList, setting.lowList, setting.mediumList, setting.highList];
        _purchaseGoodDatas = [.. tiers.Select(goods => new PurchaseGoodData([setting.elitePass, .. goods]))];
        Free2StarterPack = setting.starterPack2;
        foreach (var goods in EveryGoods)
        {
            goods.IsoCurrencyCode = "USD";
            goods.LocalizedPrice = (decimal)goods.price;
            if (string.IsNullOrEmpty(goods.iOSOrAndroidId))
            {
                goods.iOSOrAndroidId = goods.id;
            }
        }

        Initialize();
    }

    public void LoadGoodsAppleID(GoodsAppleIdSetting setting) => _goodsAppleIds = setting.defaultList;

    /// <summary>Takes over the store's prices once it has answered.</summary>
    public void Initialize() => FetchPricesAsync().Forget();

    /// <summary>Brings the reached tier into force, at most once a day.</summary>
    public void SavePurchaseTag()
    {
        if (Preferences.GetInt(PlayerPrefsKey.PurchaseTagDay) == Today)
        {
            return;
        }

        CurrentPayTag = NowPayTag;
        Preferences.SetInt(PlayerPrefsKey.PurchaseTagDay, Today);
        Preferences.SetInt(PlayerPrefsKey.CurrentPurchaseTag, (int)CurrentPayTag);
    }

    public void UpdateTag()
    {
        SetNowPayTag((double)PayTotal switch
        {
            > MediumTierUpTo => PayTag.High,
            > LowTierUpTo => PayTag.Medium,
            > 0 => PayTag.Low,
            _ => IsSettledFreePlayer ? PayTag.Free : PayTag.Default,
        });
        Analytics.PayTagProperty(CurrentPayTag, NowPayTag);
    }

    /// <summary>The check of each level load: a player may have become a free player, or a VIP pass run out.</summary>
    public void UpdateTagFree()
    {
        if (IsSettledFreePlayer)
        {
            SetNowPayTag(PayTag.Free);
        }

        ShowSubscribed();
    }

    public Goods? GetGoodsById(string id) => TodaysTable().goodsData.GetValueOrDefault(id);

    public Goods? GetGoodsById(PayTag tag, string id) => _purchaseGoodDatas[(int)tag].goodsData.GetValueOrDefault(id);

    /// <summary>Every goods id, in the order of the shop.</summary>
    public List<string> GetAllGoods() => _purchaseGoodDatas[(int)PayTag.Default].goodsIdList;

    /// <summary>Today's first goods whose store id contains the text.</summary>
    public Goods? GetGoodsByPartlyID(string text) =>
        TodaysTable().InOrder.FirstOrDefault(goods => goods.iOSOrAndroidId.Contains(text, StringComparison.Ordinal));

    public string GetIOSOrAndroidIdById(string id) => GetGoodsById(id)?.iOSOrAndroidId ?? "";

    public Goods? GetStartPackFree2() => Free2StarterPack;

    /// <summary>The starter pack on offer: the second one for a free player who keeps declining the first.</summary>
    public Goods? GetStarterPackOnOffer()
    {
        var keepsDeclining = Preferences.GetInt(PlayerPrefsKey.StartPackCount) > ShowingsBeforeSecondStarterPack;
        return keepsDeclining && CurrentPayTag == PayTag.Free && Free2StarterPack is not null
            ? Free2StarterPack
            : GetGoodsById(GoodsIds.StarterPack);
    }

    private void RestoreState()
    {
        FreeAD = Stored<HaveFreeAD>(PlayerPrefsKey.HaveFreeAD);
        PayTotal = Preferences.GetFloat(PlayerPrefsKey.PurchasePrice);
        HaveVip = Stored<PayVip>(PlayerPrefsKey.SpPayVip);
        NowPayTag = Stored<PayTag>(PlayerPrefsKey.UNowPayTag);
        CurrentPayTag = Stored<PayTag>(PlayerPrefsKey.CurrentPurchaseTag);
        IsPurchaseUser = PayTotal > 0;

        SavePurchaseTag();
        ShowSubscribed();
        UpdateTag();
        if (FreeAD == HaveFreeAD.TimeLimit && !HaveVipSubscribed)
        {
            FreeAD = HaveFreeAD.Default;
        }
    }

    /// <summary>A number that names no member, as in a damaged file, reads as the first member.</summary>
    private static T Stored<T>(string key) where T : struct, Enum
    {
        var value = (T)(object)Preferences.GetInt(key);
        return Enum.IsDefined(value) ? value : default;
    }

    private void SetNowPayTag(PayTag tag)
    {
        if (tag != NowPayTag)
        {
            NowPayTag = tag;
            Preferences.SetInt(PlayerPrefsKey.UNowPayTag, (int)tag);
        }
    }

    private PurchaseGoodData TodaysTable()
    {
        DebugTools.Log.I($"PurchaseManager : 当前使用的内购能力标签 {CurrentPayTag}");
        return _purchaseGoodDatas[(int)CurrentPayTag];
    }

    private async Task FetchPricesAsync()
    {
        try
        {
            await Purchasing.InitTask;
            var response = await Purchasing.FetchProductsAsync(ProductGroup);
            foreach (var goods in EveryGoods)
            {
                var product = response.Products.FirstOrDefault(product => product.Id == goods.iOSOrAndroidId);
                if (!string.IsNullOrEmpty(product?.IsoCurrencyCode))
                {
                    goods.IsoCurrencyCode = product.IsoCurrencyCode;
                    goods.LocalizedPrice = product.LocalizedPrice;
                    goods.isInit = true;
                }
            }
        }
        catch (Exception error)
        {
            EngineLog.Error($"purchasinginit error :{error}");
        }
    }
}
