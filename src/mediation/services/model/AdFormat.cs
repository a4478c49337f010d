namespace Mirevo.Api.Model;

/// <summary>The kinds of advertisement.</summary>
public enum AdFormat
{
    UnKnown = -1,
    Banner = 0,
    Interstitial = 1,
    Reward = 2,
}

/// <summary>Reads formats out of configuration texts.</summary>
public static class AdFormatExt
{
    public static IReadOnlySet<int> ValidValues { get; } = Enum.GetValues<AdFormat>().Cast<int>().ToHashSet();

    /// <summary>The format with that number; unknown for any other text.</summary>
    public static AdFormat Parse(string? text) =>
        text.ToInteger<int>() is { } number && ValidValues.Contains(number) ? (AdFormat)number : AdFormat.UnKnown;
}

/// <summary>The formats as event names spell them.</summary>
public static class AdFormatName
{
    public static string Name(this AdFormat format) => format switch
    {
        AdFormat.Banner => "banner",
        AdFormat.Interstitial => "interstitial",
        AdFormat.Reward => "reward",
        _ => "",
    };
}
