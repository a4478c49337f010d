namespace Pelmora.Game.LevelPlay;

/// <summary>The template of one geometric plate type.</summary>
public record MetalConfig(MetalType _type, Func<Node>? _metal);

/// <summary>The template of one part of a fun level's figure.</summary>
public sealed record InterestMetalConfig(MetalType _type, Func<Node>? _metal) : MetalConfig(_type, _metal);

/// <summary>The templates of the geometric plates.</summary>
public sealed record MetalSettings(MetalConfig[] MetalConfigs);

/// <summary>The templates of the figure parts.</summary>
public sealed record InterestMetalSettings(InterestMetalConfig[] MetalConfigs);
