namespace Kestrow.Mediation;

/// <summary>The network that really serves an ad.</summary>
internal sealed record ExtraData(string? NetworkName, int NetworkId, string? NetworkPlacement)
{
    public MaxAdImpressionType MaxAdImpressionType4CsMax { get; init; }

    public static ExtraData From(ExtraParams? extraParams, Platform platform) => new(
        extraParams?.NetworkName(),
        extraParams?.NetworkId(platform) ?? NetworkMapping.Unknown,
        extraParams?.NetworkPlacement());
}

/// <summary>What became of the attempt to replace an ad by a dearer one before it was shown.</summary>
internal enum MaxAdImpressionType
{
    NotUpwardBecauseTime = 0,
    NotUpwardBecauseValue = 1,
    Upwarding = 2,
    UpwardFailure = 3,
    UpwardSuccess = 4,
}
