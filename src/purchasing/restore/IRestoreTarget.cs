namespace Kestrow.Purchasing;

/// <summary>A product that the store says the player owns.</summary>
public interface IRestoreTarget
{
    IProduct Product { get; }

    ITransaction Transaction { get; }

    /// <summary>This installation has delivered the purchase before.</summary>
    bool AlreadyDispatched { get; }
}
