namespace Kestrow.Purchasing;

/// <summary>The store's answer to a purchase, through which the game delivers it.</summary>
public interface IPurchaseProcessor
{
    IError Error { get; }

    IProduct? Product { get; }

    ITransaction? Transaction { get; }

    /// <summary>Calls the action, once and at once, if the purchase succeeded.</summary>
    void Process(Action<IDealDispatcher> action);
}
