using System.Globalization;

namespace Kestrow.Analytics;

/// <summary>A purchase that has started or succeeded, as the attribution services hear of it.</summary>
public sealed class Transaction(
    string? eventName,
    string? eventToken,
    string? productId,
    string? transactionId,
    double? revenue,
    string? currency) : EventArgs
{
    /// <summary>The store's id of the purchase; empty when the purchase has only started.</summary>
    public string? TransactionId { get; } = transactionId;

    public string? EventName { get; } = eventName;

    public string? EventToken { get; } = eventToken;

    public string? ProductId { get; } = productId;

    /// <summary>The localized price, when the store gave one.</summary>
    public double? Revenue { get; } = revenue;

    public string? Currency { get; } = currency;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{{TransactionId:{TransactionId},EventName:{EventName} EventToken:{EventToken}, " +
        $"ProductId:{ProductId}, Revenue:{Revenue}, Currency:{Currency}}}");

    /// <summary>The log form under which a service reports the purchase.</summary>
    internal string DescribeAs(string reportedName) =>
        FormattableString.Invariant($"{{EventName:{reportedName}, Revenue:{Revenue}, Currency:{Currency}}}");
}
