using Newtonsoft.Json.Linq;
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tests.CommerceTests;

/// <summary>The player's coins and props, as one value that tests can add and compare.</summary>
internal readonly record struct Stocks(int Coins, int Resets = 0, int Screws = 0, int Undos = 0, int Bombs = 0)
{
    public static Stocks Now =>
        new(Role.GoldAmount, Role.ResetCount, Role.ScrewDriverCount, Role.UndoCount, Role.BombCount);

    private static RoleManager Role => GameManager.Role;

    public static Stocks Of(Goods goods) =>
        new(goods.coinCount, goods.resetCount, goods.screwCount, goods.undoCount, goods.bombCount);

    public static Stocks Props(int each) => new(0, each, each, each, each);

    public static Stocks operator +(Stocks a, Stocks b) =>
        new(a.Coins + b.Coins, a.Resets + b.Resets, a.Screws + b.Screws, a.Undos + b.Undos, a.Bombs + b.Bombs);
}

/// <summary>The errands of a player in the shop.</summary>
internal static class Shopper
{
    public static PurchaseManager Purchases => PurchaseManager.Instance;

    /// <summary>A returning player, before the stage at which seasons begin.</summary>
    public static GameSetup Returning(int stage = 14) => new() { Save = new PreparedSave(stage) };

    /// <summary>Another start over an earlier run's data, without the home screen's daily popups.</summary>
    public static GameSetup Restarted(string path, int daysLater = 0) => new()
    {
        DataPath = path,
        StartTime = new GameSetup().StartTime.AddDays(daysLater),
        Install = () => GameManager.StartPackShow = GameManager.DailyBonusShow = GameManager.VipBonusShow = true,
    };

    public static GameSetup With(this GameSetup setup, string preference, int value)
    {
        setup.Preferences[preference] = value;
        return setup;
    }

    /// <summary>The product ids in the store's own file.</summary>
    public static string[] Sold(this GameDriver game)
    {
        var path = Path.Combine(game.Host.DataPath, "device", "store.json");
        var sales = File.Exists(path) ? JArray.Parse(File.ReadAllText(path)) : [];
        return [.. sales.Select(sale => (string)sale["ProductId"]!)];
    }

    public static UIShoppingLogic OpenShop(this GameDriver game)
    {
        game.CloseDialogs();
        game.Tap(game.Home._shopbutton);
        return game.WaitFor<UIShoppingLogic>();
    }

    public static string[] ShopIds(this GameDriver game) => [.. game.ShopRows().Select(row => row.Goods.id)];

    /// <summary>Buys from the open shop and dismisses the celebration.</summary>
    public static void BuyInShop(this GameDriver game, string goodsId)
    {
        game.TapShopRow(goodsId);
        game.AnswerStore("Buy");
        game.DismissReward();
    }

    public static void DismissReward(this GameDriver game)
    {
        game.Tap(game.WaitFor<PurchaseRewardLogic>().tapButton);
        game.WaitUntilClosed<PurchaseRewardLogic>();
        game.RunFor(0.5);
    }

    /// <summary>Closes the notice, and gives its message.</summary>
    public static string DismissNotice(this GameDriver game)
    {
        var notice = game.WaitFor<UINoticeLogic>();
        var message = notice.noticeContent.Text;
        game.Tap(notice.oK);
        game.WaitUntilClosed<UINoticeLogic>();
        return message;
    }

    public static void SkipDays(this GameDriver game, int days) => game.Host.Clock.Advance(TimeSpan.FromDays(days));
}
