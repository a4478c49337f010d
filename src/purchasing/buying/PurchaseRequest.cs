using Kestrow.Analytics;

namespace Kestrow.Purchasing;

/// <summary>The product to buy, and the parameters that the purchase's analytics events carry.</summary>
public sealed record PurchaseRequest(string ProductId, IReadOnlyList<EventParameter> EventParameters);
