using Mirevo.Api.Model;

namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>The kinds of ad that an eCPM tag rule looks at.</summary>
[Flags]
internal enum AdType
{
    Unknown = 1,
    Interstitial = 2,
    Reward = 4,
    Banner = 8,
    Native = 16,
}

/// <summary>Makes ad types of rule texts and of the mediation's formats.</summary>
internal static class AdTypeExtension
{
    public static AdType Parse(string? text) => text switch
    {
        "interstitial" => AdType.Interstitial,
        "reward" => AdType.Reward,
        "banner" => AdType.Banner,
        "native" => AdType.Native,
        "all" => AdType.Unknown | AdType.Interstitial | AdType.Reward | AdType.Banner | AdType.Native,
        "iandr" => AdType.Interstitial | AdType.Reward,
        _ => AdType.Unknown,
    };

    public static AdType To(this AdFormat format) => format switch
    {
        AdFormat.Banner => AdType.Banner,
        AdFormat.Interstitial => AdType.Interstitial,
        AdFormat.Reward => AdType.Reward,
        _ => AdType.Unknown,
    };
}
