namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>One ad value, as the mediation gave it, and when it was seen, in Unix milliseconds.</summary>
internal readonly record struct EcpmRecord(AdType ADType, long Value, long Timestamp);
