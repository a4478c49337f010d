/*
 * Drives the purchasing module against the local store, from the product list through payment and
 * delivery to restoring. A test starts a purchase through StoreRig, answers the store's sheet, and
 * then reports the delivery through the deal that Process hands out. Revenue and attribution are
 * checked after that report, because payment alone earns nothing. Every rig lives inside
 * Isolated.Run, and only a shared data folder carries state from one run to the next.
 */
using Kestrow.Purchasing;
using Pelmora.App;
using Pelmora.Headless;

namespace Pelmora.Tests.PurchasingTests;

public sealed class PurchasingModuleTests
{
    private const string Coins = "pelmora_coin_1";
    private const string RemoveAds = "pelmora_removeads";

    [Fact]
    public void The_store_lists_the_whole_catalogue_at_prices_in_cents() => Isolated.Run(() =>
    {
        using var rig = new StoreRig();
        var declared = PurchasingSettingsProvider.Provide().ProductsGroups.Single().Products;
        var listed = rig.Host.Await(rig.Purchasing.FetchProductsAsync("common")).Products;

        Assert.Equal(37, listed.Select(product => product.Id).Distinct().Count());
        Assert.All(listed, product => Assert.DoesNotContain("_", product.LocalizedTitle));
        // The declared price is the float 10.99 widened to a double, hence the odd digits; the
        // store must round it back to 10.99. Using index 11 in both lists also checks that the
        // store keeps the declared order.
        Assert.Equal("10.9899997711182", declared[11].FetchMetadata("LocalizedPrice"));
        Assert.Equal(("pelmora_vip_7days", 10.99m), (listed[11].Id, listed[11].LocalizedPrice));
        Assert.False(rig.Host.Await(rig.Purchasing.FetchProductsAsync("other")).Error.NoneError);
    });

    [Fact]
    public void Revenue_follows_the_first_delivery_report_and_is_replayed_to_late_listeners() => Isolated.Run(() =>
    {
        using var rig = new StoreRig();
        List<double> early = [], late = [];
        rig.Purchasing.RevenuePaid += paid => early.Add(paid.Revenue);

        var purchase = rig.Buy(Coins);
        Assert.Empty(early);
        // Only the first report of a deal counts: the second Success must not add revenue again,
        // and the late Failed must not take it back.
        purchase.Process(deal =>
        {
            deal.Success();
            deal.Success();
            deal.Failed("too late");
        });
        purchase.Process(_ => Assert.Fail("A purchase is handed out once."));

        // A failed delivery brings no revenue and no success event, though its start is still
        // counted among the four "iap_pay_init" entries.
        rig.Buy(Coins).Process(deal => deal.Failed("no room"));
        // At this rate the next purchase, priced 7.99, must be reported as 3.995 to listeners and
        // attribution alike.
        rig.Purchasing.RevenueConverter = new FixedRate(0.5);
        rig.Buy("pelmora_coin_2").Process(deal => deal.Success());
        // Without a rate there is no dollar amount, so RevenuePaid stays silent, while attribution
        // still receives the plain 2.99.
        rig.Purchasing.RevenueConverter = new FixedRate(null);
        rig.Buy(Coins).Process(deal => deal.Success());

        // Subscribed after the last sale, so whatever reaches this listener can only be a replay.
        rig.Purchasing.RevenuePaid += paid => late.Add(paid.Revenue);
        Assert.Equal([2.99, 3.995], early);
        Assert.Equal(early, late);
        var successes = rig.Attribution.Transactions.Where(entry => entry.EventName == "iap_purchase_success");
        Assert.Equal([2.99, 3.995, 2.99], successes.Select(entry => entry.Revenue));
        Assert.Equal(4, rig.Attribution.Transactions.Count(entry => entry.EventName == "iap_pay_init"));
    });

    [Theory]
    [InlineData(HeadlessOptions.ReleaseIdentifier, "Cancel Buy", "Cancel", 3000)]
    [InlineData(HeadlessOptions.DebugIdentifier, "Cancel Fail Buy", "Fail", 3004)]
    public void A_refused_purchase_is_never_handed_out(string identifier, string buttons, string answer, int code) =>
        Isolated.Run(() =>
        {
            using var rig = new StoreRig(new HeadlessOptions { Identifier = identifier });
            var purchase = rig.Start(RemoveAds);
            // The first purchase is still waiting for its answer here, so a second one is turned
            // away at once instead of being queued.
            Assert.Equal(ExternalErrorCode.PurchaseInProgress, rig.Host.Await(rig.Start(Coins)).Error.Code);
            rig.Host.Step(2);
            Assert.Equal(buttons.Split(' '), StoreSheet.Buttons.Select(button => button.Name));

            rig.Host.AnswerStore(answer);
            var refusal = rig.Host.Await(purchase);
            refusal.Process(_ => Assert.Fail("Nothing was paid."));
            Assert.Equal(code, (int)refusal.Error.Code);
            Assert.Empty(rig.Host.Await(rig.Purchasing.RestorePurchasesAsync()).Results);

            // These starts come after the sheet has been answered; with a purchase still open, a
            // start is refused as PurchaseInProgress.
            Assert.Equal(ExternalErrorCode.UnknownProduct, rig.Host.Await(rig.Start("nothing")).Error.Code);
            Application.IsOnline = false;
            Assert.Equal(ExternalErrorCode.StoreUnavailable, rig.Host.Await(rig.Start(Coins)).Error.Code);
        });

    [Fact]
    public void What_is_owned_for_good_is_restored_once_on_a_new_installation()
    {
        using var folder = new TemporaryFolder();
        // Both the game's files and the device's store file lie under this path, so later runs
        // with the same options see what earlier ones bought.
        var options = new HeadlessOptions { DataPath = folder.Path };
        Isolated.Run(() =>
        {
            using var rig = new StoreRig(options);
            rig.Buy(Coins).Process(deal => deal.Success());
            rig.Buy(RemoveAds).Process(deal => deal.Success());
            Assert.Equal(ExternalErrorCode.ItemAlreadyOwned, rig.Host.Await(rig.Start(RemoveAds)).Error.Code);
        });
        // The same installation has already delivered the item, so there is nothing left to hand
        // out.
        Assert.Empty(Restore(options));

        // Removing the game's own files but leaving the "device" folder imitates a new
        // installation on a device that still knows its purchases. The coins are used up and do
        // not come back.
        Directory.Delete(Path.Combine(folder.Path, "ObjectFiles"), recursive: true);
        Assert.Equal([RemoveAds], Restore(options));
        Assert.Empty(Restore(options));

        // A store file that breaks off in the middle must count as empty and raise no error, which
        // Restore checks through Host.Errors.
        File.WriteAllText(Path.Combine(folder.Path, "device", "store.json"), "[{\"OrderId\": ");
        Assert.Empty(Restore(options));
    }

    /// <summary>
    /// Starts a fresh rig over the given folder, restores, and returns the ids that were handed
    /// out.
    /// </summary>
    private static List<string> Restore(HeadlessOptions options) => Isolated.Run(() =>
    {
        using var rig = new StoreRig(options);
        List<string> restored = [];
        var restore = rig.Host.Await(rig.Purchasing.RestorePurchasesAsync());
        rig.Host.Await(restore.ProcessAsync((target, deal) =>
        {
            restored.Add(target.Product.Id);
            // Success is posted to the loop instead of being called inside the callback, so
            // ProcessAsync has to wait for a report that comes later.
            Loop.Post(deal.Success);
        }));
        Assert.Empty(rig.Host.Errors);
        return restored;
    });

    private sealed class FixedRate(double? rate) : IRevenueConverter
    {
        /// <summary>
        /// A null rate makes the product null, which stands for a currency that cannot be
        /// converted.
        /// </summary>
        public Task<double?> ToDollarsAsync(string currency, double amount) => Task.FromResult(amount * rate);
    }
}
