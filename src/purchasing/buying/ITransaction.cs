namespace Kestrow.Purchasing;

/// <summary>One sale of the store.</summary>
public interface ITransaction
{
    string ProductId { get; }

    string? OrderId { get; }

    string? IsoCurrencyCode { get; }

    decimal LocalizedPrice { get; }
}
