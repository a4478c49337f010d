namespace Kestrow.Mediation;

/// <summary>One load of a placement.</summary>
public class RequestParameter
{
    private readonly string? _scene;

    /// <param name="scene">None for a load that the mediation started by itself.</param>
    internal RequestParameter(AbsAdLoader adLoader, string? scene)
    {
        AdLoader = adLoader;
        Controller = Mediation.Instance.Config.ControllerOf(PlacementId, AdFormat);
        _scene = scene;
    }

    public AbsAdLoader AdLoader { get; }

    public AdFormat AdFormat => AdLoader.AdFormat;

    public string PlacementId => AdLoader.PlacementId;

    public string RequestKey { get; } = Guid.NewGuid().ToString("N");

    public MediationController Controller { get; }

    public string GetScene() => _scene ?? "cache";
}

/// <summary>One load of a banner placement.</summary>
internal sealed class BannerRequestParameter(AbsAdLoader adLoader, string? scene, AdSize adSize, AdPosition adPosition)
    : RequestParameter(adLoader, scene)
{
    public AdSize AdSize => adSize;

    public AdPosition AdPosition => adPosition;
}
