using Pelmora.Device;
using Pelmora.Game.Meta;

namespace Pelmora.Headless;

// Shopping: the shop's rows and the store's sheet.
public sealed partial class GameDriver
{
    /// <summary>Waits for the store's sheet and taps "Buy", "Cancel" or "Fail".</summary>
    public void AnswerStore(string caption) => Host.AnswerStore(caption);

    /// <summary>The rows of the open shop, from the top down.</summary>
    public IReadOnlyList<BasicShopItem> ShopRows() => [.. WaitFor<UIShoppingLogic>().Node.FindAll<BasicShopItem>()];

    /// <summary>Scrolls the open shop to a goods and taps its price.</summary>
    public void TapShopRow(string goodsId)
    {
        var button = ShopRows().Single(row => row.Goods.id == goodsId).buyButton;
        var list = Find<UIShoppingLogic>()!.scrollRect;
        list.ScrollPosition = list.PositionCentring(button);
        Tap(button);
    }
}

/// <summary>Answers the local store's purchase sheet as a player would.</summary>
public static class StoreSheet
{
    /// <summary>The buttons of the sheet, if it is open.</summary>
    public static IEnumerable<PageButton> Buttons => SceneManager.FindAll<PhonePage>()
        .Where(page => page.Name == PurchaseSheet.PageName)
        .SelectMany(page => page.FindAll<PageButton>())
        .Where(button => button.ActiveInHierarchy);

    public static void AnswerStore(this HeadlessHost host, string caption)
    {
        const double slideSeconds = 0.3;

        host.RunUntil(() => Buttons.Any());
        host.RunFor(slideSeconds);
        host.Tap(Buttons.Single(button => button.Name == caption));
    }
}
