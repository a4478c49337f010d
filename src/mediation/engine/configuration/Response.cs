using Newtonsoft.Json;

namespace Kestrow.Mediation;

/// <summary>
/// A configuration as the server answers it; the shipped one, the cache and the monitor file look the same.
/// </summary>
public sealed class Response
{
    public string status = "";
    public int errno;
    public ResponseData? data;

    internal static Response ReadDefault() =>
        TryParse(Assets.ReadText($"settings/{Mediation.ControllerFileName}.json"))
        ?? throw new InvalidDataException("The default ad configuration is missing or damaged.");

    /// <summary>None unless the text holds a usable configuration.</summary>
    internal static Response? TryParse(string? text)
    {
        try
        {
            return FieldJson.FromJson<Response>(text) is { errno: 0, data.IsWhole: true } response ? response : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>The account, its networks and what each placement asks of them.</summary>
public sealed class ResponseData
{
    public string app_id = "";

    /// <summary>Not 0 where the law lets users forbid the sale of their data.</summary>
    public int do_not_sell_region;

    public PlatformInfo[] platforms = [];
    public MediationController[] controllers = [];
    public AdsGlobalConfig global = new();

    /// <summary>JSON can put a null into any list.</summary>
    internal bool IsWhole =>
        platforms.All(platform => platform != null)
        && controllers.All(controller => controller?.ad.All(medium => medium != null) == true)
        && global.adx_config.All(config => config != null);
}
