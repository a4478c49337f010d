namespace Kestrow.Analytics.Extensions.CoreEvents;

/// <summary>Finds out what an analytics event was worth.</summary>
internal static class EventInfoUtility
{
    private const double MicrosPerUnit = 1_000_000;

    /// <summary>The events whose "revenue" is in millionths.</summary>
    private static readonly string[] MediationPaidEventNameList =
        ["banner_ad_paid", "interstitial_ad_paid", "reward_ad_paid"];

    /// <summary>The event's "value", else its "revenue", else 0; in US dollars unless it names a currency.</summary>
    public static (string Currency, double Value) TryGetCurrencyValue(EventInfo eventInfo)
    {
        var revenueScale = MediationPaidEventNameList.Contains(eventInfo.EventName) ? MicrosPerUnit : 1;
        var value = FirstNumber(eventInfo, "value") ?? FirstNumber(eventInfo, "revenue") / revenueScale ?? 0;
        return (ValuesOf(eventInfo, "currency").OfType<string>().FirstOrDefault() ?? Money.Dollars, value);
    }

    private static double? FirstNumber(EventInfo eventInfo, string key) => ValuesOf(eventInfo, key)
        .Select(value => value as double? ?? value as long?)
        .FirstOrDefault(number => number.HasValue);

    private static IEnumerable<object?> ValuesOf(EventInfo eventInfo, string key) => eventInfo.Parameters
        .Where(parameter => key.Equals(parameter.Key, StringComparison.OrdinalIgnoreCase))
        .Select(parameter => parameter.Value);
}
