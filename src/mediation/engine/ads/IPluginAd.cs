namespace Kestrow.Mediation;

/// <summary>What the plug-in has told about a loaded ad.</summary>
internal interface IPluginAd;

/// <summary>An ad whose network does not say what it is worth.</summary>
internal sealed class EmptyPluginAd : IPluginAd
{
    public static EmptyPluginAd Instance { get; } = new();
}

/// <summary>An ad with its price, in US dollars for a thousand impressions.</summary>
internal sealed record RevenuePluginAd(double Value) : IPluginAd
{
    public string Id { get; init; } = "";

    public string? load_latency { get; init; }

    public ExtraParams? ExtraParams { get; init; }
}
