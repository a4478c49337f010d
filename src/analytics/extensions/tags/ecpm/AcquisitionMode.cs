namespace Kestrow.Analytics.Extensions.Tags;

/// <summary>The moment at which an ad's value was learnt.</summary>
internal enum AcquisitionMode
{
    Unknown = 0,

    /// <summary>The ad paid its revenue.</summary>
    Impression = 1,

    /// <summary>The ad won a request.</summary>
    Fill = 2,
}

/// <summary>Reads acquisition modes out of rule texts.</summary>
internal static class AcquisitionModeExtension
{
    public static AcquisitionMode Parse(string? text) => text switch
    {
        "impression" => AcquisitionMode.Impression,
        "fill" => AcquisitionMode.Fill,
        _ => AcquisitionMode.Unknown,
    };
}
