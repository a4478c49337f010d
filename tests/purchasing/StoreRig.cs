/*
 * Sets up a headless host with the purchasing module running on it, and gives tests short ways to
 * start and answer a purchase. The constructor returns only once the module has reported
 * successful initialisation, so a test can buy at once. Tests read the recorded transactions from
 * Attribution and must dispose the rig, which disposes the host.
 */
using Kestrow.Analytics;
using Kestrow.Host;
using Kestrow.Purchasing;
using Pelmora.App;
using Pelmora.Headless;

namespace Pelmora.Tests.PurchasingTests;

/// <summary>
/// The purchasing package alone, over the local store, with an attribution service that only listens.
/// </summary>
internal sealed class StoreRig : IDisposable
{
    public StoreRig(HeadlessOptions? options = null)
    {
        Host = new HeadlessHost(options);
        KestrowSyncContext.Install();
        SettingStore.RegisterSettings(PurchasingSettingsProvider.Provide());
        Purchasing = new PlayStorePurchaseModule();
        // Attribution has a property initialiser, so it already exists when the constructor body
        // runs. Both packages are registered before Initialize, which starts them.
        GameContext.RegisterPackage(Attribution);
        GameContext.RegisterPackage(Purchasing);
        GameContext.Initialize();
        Assert.Equal(InitResult.Success, Host.Await(Purchasing.InitTask));
    }

    public HeadlessHost Host { get; }

    public PurchasingModule Purchasing { get; }

    public Listener Attribution { get; } = new();

    /// <summary>
    /// The task stays open until the store's sheet is answered, unless the module refuses the
    /// purchase outright.
    /// </summary>
    public Task<IPurchaseProcessor> Start(string productId) =>
        Purchasing.InitiatePurchaseAsync(RequestBuilder.newBuilder(productId, "test").Build());

    public IPurchaseProcessor Buy(string productId, string answer = "Buy")
    {
        // The answer must come between starting and awaiting; awaiting first would wait for a
        // button that nobody presses.
        var purchase = Start(productId);
        Host.AnswerStore(answer);
        return Host.Await(purchase);
    }

    public void Dispose() => Host.Dispose();

    /// <summary>Keeps the transactions that it is told of.</summary>
    internal sealed class Listener : PackageModule, IAttribution
    {
        /// <summary>
        /// The interface demands the event, but it is never raised, so the empty accessors keep no
        /// handlers.
        /// </summary>
        public event EventHandler<string?>? OnCampaignChangedEvent { add { } remove { } }

        public List<Transaction> Transactions { get; } = [];

        public override ILogger? Logger => null;

        public override string Id => nameof(Listener);

        /// <summary>
        /// Starts and successes share one list in order of arrival; tests tell them apart by
        /// EventName.
        /// </summary>
        public void TrackTransactionStart(Transaction transaction) => Transactions.Add(transaction);

        public void TrackTransactionSuccess(Transaction transaction) => Transactions.Add(transaction);

        public void TrackEvent(string? eventToken, string? eventName) { }

        public void TrackRevenue(string? eventName, string? eventToken, double revenue, string? currency) { }

        public void TrackAdRevenue(IAdRevenue adRevenue) { }

        public string? GetCampaignDirectly() => null;

        protected override void Init() => SetStatus(Status.Initialized);
    }
}
