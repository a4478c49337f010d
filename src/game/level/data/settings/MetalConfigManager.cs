namespace Pelmora.Game.LevelPlay;

/// <summary>Holds the templates of the geometric plates.</summary>
public static class MetalConfigManager
{
    private static readonly PlateTemplateTable _metalShapeComponents = new();

    public static void SaveSettings(GameSettings? settings) => _metalShapeComponents.Add(
        GameSettings.Require(GameSettings.Require(settings)._metalSettings, nameof(MetalSettings)).MetalConfigs);

    /// <inheritdoc cref="PlateTemplateTable.Get"/>
    public static Func<Node>? GetComponentByType(MetalType type) => _metalShapeComponents.Get(type);
}

/// <summary>Holds the templates of the figure parts of the fun levels.</summary>
public static class InterestConfigManager
{
    private static readonly PlateTemplateTable _metalShapeComponents = new();

    public static void SaveSettings(GameSettings? settings) =>
        _metalShapeComponents.Add(GameSettings.Require(settings)._interestMetalSettings?.MetalConfigs ?? []);

    /// <inheritdoc cref="PlateTemplateTable.Get"/>
    public static Func<Node>? GetInComponentByType(MetalType type) => _metalShapeComponents.Get(type);
}

/// <summary>Plate templates by type; a type can be entered only once.</summary>
internal sealed class PlateTemplateTable
{
    private readonly Dictionary<MetalType, Func<Node>?> _templates = [];

    public void Add(IEnumerable<MetalConfig> configs)
    {
        foreach (var config in configs)
            _templates.Add(config._type, config._metal);
    }

    /// <returns>None for a type below 0.</returns>
    /// <exception cref="KeyNotFoundException">The type has no template.</exception>
    public Func<Node>? Get(MetalType type) => type < 0 ? null : _templates[type];
}
