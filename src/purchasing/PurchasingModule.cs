/*
 * Runs a purchase from request to confirmation. Init loads the delivery record and then connects
 * the store; until that has succeeded, requests are answered with NotStarted or an empty list.
 * PurchaseAsync checks the request, BuyAsync asks the store and checks the receipt, and Paid wraps
 * the sale in a dispatcher for the game. Nothing is counted, announced as revenue or confirmed
 * until the game reports success, when Settle records the order and confirms it after the save.
 * Resumed purchases join this path at Paid, while restored ones go to Settle alone.
 */
using Kestrow.Host;

namespace Kestrow.Purchasing;

/// <summary>
/// The purchasing package, apart from its store: it checks what the store has sold, hands it to the game, and on the
/// game's delivery report counts it, reports its revenue and confirms it.
/// </summary>
public abstract class PurchasingModule : PackageModuleBenchmark2<PurchasingSettings>, IPurchasing
{
    private const string ResumedScene = "resumed";

    private static readonly PurchasingError NotStarted =
        new(ExternalErrorCode.NotInitialized, "The purchasing package has not started.");

    private readonly RevenueFeed _revenue = new();
    /// <summary>
    /// The latest store answer for each product id, filled by FetchProductsAsync. BuyAsync reads it
    /// only for the start event, so a purchase works without an earlier fetch.
    /// </summary>
    private readonly Dictionary<string, IStoreProduct> _listings = [];
    private PurchaseData? _delivered;
    private bool _isBuying;

    public event Action<IRevenuePaidEvent> RevenuePaid
    {
        add => _revenue.Subscribe(value);
        remove => _revenue.Unsubscribe(value);
    }

    public override string Id => "PurchasingModule";

    /// <summary>Turns revenue into US dollars. While there is none, only revenue in dollars is announced.</summary>
    public IRevenueConverter? RevenueConverter { get; set; }

    protected abstract IStoreController Store { get; }

    private PurchaseReporter Reporter => field ??= new PurchaseReporter(PackageSettings);

    private PurchaseData Delivered => _delivered ?? throw new InvalidOperationException(NotStarted.ErrorMsg);

    private IEnumerable<IProduct> Catalogue => PackageSettings.ProductsGroups.SelectMany(group => group.Products);

    public async Task<IFetchResponse> FetchProductsAsync(string groupId)
    {
        if (!InitSucceed)
        {
            return new FetchResponse(NotStarted, []);
        }

        if (PackageSettings.ProductsGroups.FirstOrDefault(group => group.GroupId == groupId) is not { } wanted)
        {
            return new FetchResponse(Unknown(groupId), []);
        }

        var response = await Store.FetchAsync(wanted.Products);
        foreach (var listing in response.Products)
        {
            _listings[listing.Id] = listing;
        }

        return response;
    }

    /// <summary>
    /// Not async itself, so a call from another thread throws at once instead of returning a failed
    /// task.
    /// </summary>
    public Task<IPurchaseProcessor> InitiatePurchaseAsync(PurchaseRequest request) =>
        KestrowSyncContext.IsKestrowThread
            ? PurchaseAsync(request)
            : throw new InvalidOperationException("You must call [InitiatePurchaseAsync] method on main thread!");

    public async Task<IReadOnlyList<IPurchaseProcessor>> ResumePurchasesAsync()
    {
        var unfinished = new List<IPurchaseProcessor>();
        foreach (var transaction in InitSucceed ? await Store.QueryUnconfirmedAsync() : [])
        {
            var product = Catalogue.FirstOrDefault(product => product.Id == transaction.ProductId);
            // Tested before the receipt, because IsValidReceipt refuses delivered orders too. A
            // sale already in the record lacks only its confirmation, so that is repeated and the
            // game isn't asked to deliver twice.
            if (Delivered.WasDelivered(transaction))
            {
                ConfirmOnceSaved(transaction);
            }
            else if (product is not null && IsValidReceipt(transaction, product))
            {
                unfinished.Add(Paid(RequestBuilder.newBuilder(product.Id, ResumedScene).Build(), product, transaction));
            }
        }

        return unfinished;
    }

    public async Task<IRestoreProcessor> RestorePurchasesAsync()
    {
        var (error, owned) = InitSucceed ? await Store.QueryOwnedAsync() : (NotStarted, []);
        // The join drops owned items that the catalogue doesn't list. With nothing owned the
        // select never runs, so Delivered isn't read before it has been loaded.
        var targets =
            from transaction in owned
            join product in Catalogue on transaction.ProductId equals product.Id
            select new RestoreTarget(product, transaction, Delivered.WasDelivered(transaction));
        return new RestoreProcessor(error, [.. targets], (transaction, report) => Settle(transaction, report));
    }

    protected override void Init() => FailOnError(StartAsync());

    private static PurchasingError Unknown(string id) =>
        new(ExternalErrorCode.UnknownProduct, $"The catalogue has no \"{id}\".");

    private async Task StartAsync()
    {
        // Loaded before the connection, so that Delivered can be read as soon as the status
        // becomes Initialized.
        _delivered = await PurchaseData.LoadAsync();
        var error = await Store.ConnectAsync([.. Catalogue]);
        if (!error.NoneError)
        {
            Logger.Log($"The store refused the connection: {error}", LogLevel.Error);
        }

        SetStatus(error.NoneError ? Status.Initialized : Status.InitializeFailed);
    }

    private async Task<IPurchaseProcessor> PurchaseAsync(PurchaseRequest request)
    {
        if (!InitSucceed)
        {
            return new PurchaseProcessor(NotStarted);
        }

        if (Catalogue.FirstOrDefault(product => product.Id == request.ProductId) is not { } wanted)
        {
            return new PurchaseProcessor(Unknown(request.ProductId));
        }

        // No await stands between this test and setting the flag, so two requests on the main
        // thread can't both pass. The flag covers the store's answer and not the delivery: another
        // purchase may start while the game still hands out the last one.
        if (_isBuying)
        {
            var busy = new PurchasingError(ExternalErrorCode.PurchaseInProgress, "Another purchase is under way.");
            return new PurchaseProcessor(busy, wanted);
        }

        _isBuying = true;
        try
        {
            return await BuyAsync(request, wanted);
        }
        finally
        {
            _isBuying = false;
        }
    }

    private async Task<IPurchaseProcessor> BuyAsync(PurchaseRequest request, IProduct product)
    {
        Reporter.Started(request, _listings.GetValueOrDefault(product.Id));
        var (error, transaction) = await Store.BuyAsync(product);
        if (!error.NoneError)
        {
            return new PurchaseProcessor(error, product, transaction);
        }

        if (transaction is null || !IsValidReceipt(transaction, product))
        {
            // Without a dispatcher the processor never calls the game's action, so this sale is
            // neither delivered nor confirmed.
            var invalid = new PurchasingError(ExternalErrorCode.InvalidReceipt, "The receipt is not valid.");
            return new PurchaseProcessor(invalid, product, transaction);
        }

        return Paid(request, product, transaction);
    }

    private PurchaseProcessor Paid(PurchaseRequest request, IProduct product, ITransaction transaction) =>
        new(PurchasingError.None, product, transaction, new DealDispatcher(report =>
        {
            // Settle comes first because it adds this order to the record: a first purchase is
            // then reported with a count of 1. The revenue task isn't awaited, so a slow
            // conversion doesn't hold up the delivery events.
            if (Settle(transaction, report))
            {
                ReportRevenueAsync(request, transaction).Forget();
                Reporter.Delivered(request, transaction, Delivered.CountOf(product.Id));
            }
        }));

    private async Task ReportRevenueAsync(PurchaseRequest request, ITransaction transaction) =>
        Reporter.Earned(request, transaction, await _revenue.PostAsync(transaction, RevenueConverter));

    /// <summary>A receipt must be for what was asked, and must not have been delivered before.</summary>
    private bool IsValidReceipt(ITransaction transaction, IProduct product) =>
        transaction.ProductId == product.Id
        && !string.IsNullOrEmpty(transaction.OrderId)
        && !Delivered.WasDelivered(transaction)
        && (PackageSettings.ExternalProcessor?.Invoke(transaction) ?? true);

    /// <summary>Acts on the game's delivery report, and answers whether the goods were delivered.</summary>
    private bool Settle(ITransaction transaction, IError report)
    {
        // A failed delivery is neither counted nor confirmed, so ResumePurchasesAsync can offer
        // the sale again while the store lists it as unconfirmed.
        if (!report.NoneError)
        {
            Logger.Log($"{transaction.ProductId} was not delivered: {report}", LogLevel.Error);
            return false;
        }

        // The record has to change before ConfirmOnceSaved asks for the save. In the other order a
        // sale could be confirmed while the disk still lacks its delivery.
        Delivered.Count(transaction);
        ConfirmOnceSaved(transaction);
        return true;
    }

    /// <summary>Until the delivery is on the disk, the unconfirmed sale is all that a killed game would have.</summary>
    private void ConfirmOnceSaved(ITransaction transaction) => Preferences.AfterSave(isSaved =>
    {
        // After a failed save the sale stays unconfirmed, so a later run can still find it through
        // the store.
        if (isSaved)
        {
            Store.Confirm(transaction);
        }
    });
}
