namespace Kestrow.Mediation;

/// <summary>What the plug-in says, in a JSON object, about the network behind an ad.</summary>
internal sealed class ExtraParams(IReadOnlyDictionary<string, object?> values)
{
    public static ExtraParams? Parse(string? json) => PlainJson.TryParseObject(json) is { } values ? new(values) : null;

    public int NetworkId(Platform mediationPlatform) => NetworkMapping.TransformNetworkId(
        mediationPlatform, values.TextOf("network_id"), NetworkName(), NetworkPlacement());

    public string? NetworkName() => values.TextOf("network_name");

    public string? NetworkPlacement() => values.TextOf("network_placement");
}
