namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>A compiled eCPM tag rule.</summary>
/// <param name="EventName">The event to send, once.</param>
/// <param name="ADType">The kinds of ad whose values count.</param>
/// <param name="EcpmThreshold">In the mediation's unit: millionths of a dollar for one impression.</param>
/// <param name="CalculationMethod">How the values are held against the threshold.</param>
/// <param name="ADValueAcquisitionMode">Whether fills or impressions count.</param>
/// <param name="TimeLimit">The hours after the first open within which values count.</param>
/// <param name="TimesLimit">Above 0, that many first values count; below 0, that many last ones.</param>
internal sealed record EcpmConfig(
    string EventName,
    AdType ADType,
    float EcpmThreshold,
    CalculationMethod CalculationMethod,
    AcquisitionMode ADValueAcquisitionMode,
    int TimeLimit,
    int TimesLimit)
{
    public bool IsTimeUnlimited => TimeLimit < 0;

    public bool IsTimesUnlimited => TimesLimit == 0;

    public bool IsComplete =>
        EventName.Length > 0
        && CalculationMethod != CalculationMethod.Unknown
        && ADType != AdType.Unknown
        && ADValueAcquisitionMode != AcquisitionMode.Unknown;

    public bool Covers(AdType adType) => (ADType & adType) != 0;
}
