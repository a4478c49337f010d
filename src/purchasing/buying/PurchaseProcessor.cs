namespace Kestrow.Purchasing;

/// <summary>The answer to one purchase; only a successful one has a dispatcher to hand out.</summary>
internal sealed class PurchaseProcessor(
    IError error, IProduct? product = null, ITransaction? transaction = null, IDealDispatcher? dispatcher = null)
    : IPurchaseProcessor
{
    private IDealDispatcher? _dispatcher = dispatcher;

    public IError Error => error;

    public IProduct? Product => product;

    public ITransaction? Transaction => transaction;

    public void Process(Action<IDealDispatcher> action)
    {
        if (_dispatcher is { } unused)
        {
            _dispatcher = null;
            action(unused);
        }
    }
}
