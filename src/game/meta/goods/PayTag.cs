namespace Pelmora.Game.Meta;

/// <summary>The player's pay tier, which picks the goods table.</summary>
public enum PayTag
{
    /// <summary>Too new to tell.</summary>
    Default,

    /// <summary>Has played for a while and paid nothing.</summary>
    Free,
    Low,
    Medium,
    High,
}
