using Kestrow.Analytics;

namespace Kestrow.Purchasing;

/// <summary>Puts a <see cref="PurchaseRequest"/> together.</summary>
public sealed class RequestBuilder
{
    private readonly string _productId;
    private readonly List<EventParameter> _parameters = [];

    private RequestBuilder(string productId) => _productId = productId;

    /// <param name="productId">The store's id of the product.</param>
    /// <param name="scene">Where in the game the purchase began.</param>
    public static RequestBuilder newBuilder(string productId, string scene)
    {
        ArgumentException.ThrowIfNullOrEmpty(productId);
        ArgumentException.ThrowIfNullOrEmpty(scene);
        return new RequestBuilder(productId).AddEventParameter("scene", scene);
    }

    public RequestBuilder AddEventParameter(string key, object? value)
    {
        _parameters.Add((key, value));
        return this;
    }

    public PurchaseRequest Build() => new(_productId, [.. _parameters]);
}
