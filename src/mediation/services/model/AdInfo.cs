namespace Mirevo.Api.Model;

/// <summary>An ad as the listeners of the facade see it.</summary>
public sealed class AdInfo(AdFormat adFormat, AdFormat actualFormat, Platform platform, string unitId, AdValue adValue)
{
    /// <summary>The format that it served as; an interstitial may stand in for a rewarded ad.</summary>
    public AdFormat AdFormat => adFormat;

    /// <summary>The format that it was requested as.</summary>
    public AdFormat ActualFormat => actualFormat;

    public Platform Platform => platform;

    public string UnitId => unitId;

    public AdValue AdValue => adValue;

    /// <summary>The scene that asked for the ad or showed it.</summary>
    public string? PlacementName { get; set; }

    /// <summary>The network that really served the ad.</summary>
    public int NetworkId { get; set; } = NetworkMapping.Unknown;

    public string? NetworkName { get; set; }

    public string? NetworkPlacement { get; set; }

    public override string ToString() =>
        Invariant($"AdInfo => {{AdFormat: {AdFormat}, ActualFormat: {ActualFormat}, Platform: {(int)Platform}, ")
        + Invariant($"UnitId: {UnitId}, AdValue: {AdValue}, PlacementName: {PlacementName}, NetworkId: {NetworkId}, ")
        + $"NetworkName: {NetworkName}, NetworkPlacement: {NetworkPlacement}}}";
}
