/*
 * Checks purchases that are cut short by comparing what the player holds with the store's list of
 * sales. Purchase makes a request and runs a given number of frames, tapping Buy at BuyFrame, and
 * AssertOwnsWhatWasSold compares stocks and entitlements. The three tests look after each frame of
 * a running game, after a restart from the same folder, and after restarts from copies of the
 * files taken between writes.
 */
using Pelmora.Game.Meta;
using Pelmora.Game.Shell;
using Pelmora.Headless;
using Pelmora.Tests.ArchiveTests;
using static Pelmora.Tests.CommerceTests.Shopper;

namespace Pelmora.Tests.CommerceTests;

/// <summary>
/// Whenever the game ends, the player owns exactly what the store has sold: nothing less and nothing twice.
/// </summary>
public sealed class InterruptedPurchaseTests
{
    /// <summary>
    /// The frame in which Purchase taps Buy. The store sheet must be open by then, because Single
    /// throws unless there is exactly one such button.
    /// </summary>
    private const int BuyFrame = 25;
    private const int LastFrame = BuyFrame + 70;

    [Fact]
    public void What_is_owned_matches_what_was_sold_at_the_end_of_every_frame() => Isolated.Run(() =>
    {
        using var game = GameDriver.AtHome(Returning());
        ElitePassManager.OpenElitePass();
        foreach (var goodsId in new[] { "starterpack", "vip_7", "removeadspack", "elitepass" })
        {
            game.CloseDialogs();
            // The check must hold before the sale too, when the goods are neither listed as sold
            // nor owned.
            Purchase(game, goodsId, LastFrame, afterEachFrame: () => AssertOwnsWhatWasSold(game));
        }

        Assert.Equal(4, game.Sold().Length);
    });

    [Fact]
    public void What_is_owned_matches_what_was_sold_after_quitting_and_starting_again()
    {
        // Around each frame in which something happens: the request, the sheet, the payment, the dialog, the callback.
        (string GoodsId, int QuitFrame)[] runs =
        [
            ("bundle_1", 0), ("bundle_1", 1), ("bundle_1", BuyFrame - 1), ("bundle_1", BuyFrame),
            ("bundle_1", BuyFrame + 1), ("bundle_1", BuyFrame + 31), ("starterpack", BuyFrame),
            ("vip_3", BuyFrame), ("removeadspack", BuyFrame), ("elitepass", BuyFrame), ("coin_1", 0),
        ];
        using var folder = new TemporaryFolder();
        var path = folder.Path;
        var (salesSoFar, isFirst) = (0, true);
        // Each run checks what the earlier ones left and then stops in mid-purchase, so the final
        // coin_1 run is what checks elitepass. It expects 7 sales: three of bundle_1 and one each
        // of the four goods after it.
        foreach (var (goodsId, quitFrame) in runs)
        {
            Isolated.Run(() =>
            {
                using var game = GameDriver.AtHome(isFirst ? Returning() with { DataPath = path } : Restarted(path));
                Assert.Equal(salesSoFar, game.Sold().Length);
                AssertOwnsWhatWasSold(game);

                game.CloseDialogs();
                ElitePassManager.OpenElitePass();
                Purchase(game, goodsId, quitFrame, afterEachFrame: () => { });
            });
            isFirst = false;
            // A sale counts from the frame that taps Buy: quitting at 24 adds none, quitting at 25
            // adds one.
            salesSoFar += quitFrame >= BuyFrame ? 1 : 0;
        }
    }

    [Fact]
    public void What_is_owned_matches_what_was_sold_after_a_kill_between_any_two_writes()
    {
        using var folder = new TemporaryFolder();
        var path = folder.Path;

        // Each is the saved files as a kill before one file operation would have left them.
        var moments = new List<Dictionary<string, byte[]>>();
        Isolated.Run(() =>
        {
            using var game = GameDriver.AtHome(Returning() with { DataPath = path });
            using var disk = new InterceptedFileSystem(_ =>
            {
                // A List does not support concurrent adds, so file operations on different threads
                // must take turns here.
                lock (moments)
                {
                    moments.Add(SavedFiles(path));
                }
            });
            Purchase(game, "vip_7", BuyFrame + 3, afterEachFrame: () => { });
        });

        // Keeps the moments at which the store had a file, and drops those with equal contents,
        // which would only repeat a launch. SavedFiles reads in a fixed order, so equal files give
        // equal strings.
        var withSale = moments.Where(files => files.ContainsKey("device/store.json"))
            .DistinctBy(files => string.Join(' ', files.Values.Select(Convert.ToHexString)))
            .ToList();
        // Keeps the loop below from passing with next to nothing to check.
        Assert.True(withSale.Count >= 3);
        foreach (var files in withSale)
        {
            using var afterKill = new TemporaryFolder();
            var killedPath = afterKill.Path;
            foreach (var (name, bytes) in files)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(killedPath, name))!);
                File.WriteAllBytes(Path.Combine(killedPath, name), bytes);
            }

            Isolated.Run(() =>
            {
                using var game = GameDriver.AtHome(Restarted(killedPath));
                AssertOwnsWhatWasSold(game);
                // The restart has to finish the purchase as well, whichever moment the kill came
                // at.
                Assert.Contains("\"Confirmed\": true", Files.ReadText(Files.InData("device/store.json")));
            });
        }
    }

    /// <summary>
    /// Files not yet written are left out of the result, so they are missing from the rebuilt
    /// folder as well.
    /// </summary>
    private static Dictionary<string, byte[]> SavedFiles(string path) =>
        new[] { "preferences.json", "device/store.json", "ObjectFiles/game_data.bin", "ObjectFiles/PurchaseData.json" }
            .Where(name => File.Exists(Path.Combine(path, name)))
            .ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(path, name)));

    /// <summary>
    /// With 0 frames only the request is made and afterEachFrame does not run. In frame BuyFrame
    /// the tap takes the place of Step.
    /// </summary>
    private static void Purchase(GameDriver game, string goodsId, int frames, Action afterEachFrame)
    {
        Purchases.PurchaseItem(goodsId, action: null, close: null, fromeStore: true);
        for (var frame = 1; frame <= frames; frame++)
        {
            if (frame == BuyFrame)
            {
                game.Host.Tap(StoreSheet.Buttons.Single(button => button.Name == "Buy"));
            }
            else
            {
                game.Step();
            }

            afterEachFrame();
        }
    }

    /// <summary>
    /// Expects the stocks to equal the sum of the goods sold, so it suits only a player who began
    /// with none and has spent nothing. Entitlements are compared both ways: present if sold,
    /// absent if not.
    /// </summary>
    private static void AssertOwnsWhatWasSold(GameDriver game)
    {
        var sold = game.Sold().Select(product => Purchases.GetGoodsByPartlyID(product)!).ToArray();
        bool WasSold(string goodsId) => sold.Any(goods => goods.id == goodsId);

        Assert.Equal(sold.Aggregate(default(Stocks), (sum, goods) => sum + Stocks.Of(goods)), Stocks.Now);
        Assert.Equal(sold.Length, Preferences.GetInt(PlayerPrefsKey.PurchaseCount));
        Assert.Equal(WasSold("starterpack"), PurchaseSave.GetPurchaseId("starterpack"));
        Assert.Equal(WasSold("removeadspack"), Purchases.FreeAD == HaveFreeAD.Permanent);
        Assert.Equal(sold.Any(goods => goods.itemType == ShopItemType.Vip), Purchases.HaveVipSubscribed);
        Assert.Equal(WasSold("elitepass"), ElitePassManager.hasUpgradeElitePass);
        Assert.Equal(WasSold("elitepass"), ElitePassManager.elitePassData.upgradeUnclaimedLevel.Contains(0));
    }
}
