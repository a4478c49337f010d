/*
 * Turns the price of a purchase into dollars, keeps the result and tells the current listeners.
 * The kept list is what a later subscriber is served from.
 */
namespace Kestrow.Purchasing;

/// <summary>Announces revenue in US dollars, and replays it to listeners that come late.</summary>
internal sealed class RevenueFeed
{
    private const string Dollars = "USD";

    private readonly List<IRevenuePaidEvent> _posted = [];
    private Action<IRevenuePaidEvent>? _listeners;

    public void Subscribe(Action<IRevenuePaidEvent> listener)
    {
        _listeners += listener;
        // Walks over a copy, because a listener may cause another post, and a list that changes
        // while it is enumerated throws.
        foreach (var revenue in _posted.ToArray())
        {
            EngineLog.Guard(listener, revenue);
        }
    }

    public void Unsubscribe(Action<IRevenuePaidEvent> listener) => _listeners -= listener;

    /// <summary>Posts nothing when the currency cannot be converted; without a converter only dollars can.</summary>
    public async Task<IRevenuePaidEvent?> PostAsync(ITransaction transaction, IRevenueConverter? converter)
    {
        var currency = transaction.IsoCurrencyCode ?? "";
        var amount = (double)transaction.LocalizedPrice;
        // A converter is asked even about dollars. Without one, 5 USD stays 5 and 5 EUR gives
        // null.
        var dollars = converter is not null ? await converter.ToDollarsAsync(currency, amount)
            : currency == Dollars ? amount
            : null;
        if (dollars is not { } value)
        {
            return null;
        }

        IRevenuePaidEvent revenue = new RevenuePaidEvent(Dollars, value);
        // Kept before it is raised: a listener added during the raise is not in the delegate being
        // invoked and gets this event from the replay.
        _posted.Add(revenue);
        EngineLog.Raise(_listeners, revenue);
        return revenue;
    }

    private sealed record RevenuePaidEvent(string IsoCurrencyCode, double Revenue) : IRevenuePaidEvent;
}
