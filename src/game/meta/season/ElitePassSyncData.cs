namespace Pelmora.Game.Meta;

/// <summary>The argument of the season-pass screen.</summary>
public sealed class ElitePassSyncData : LogicData
{
    /// <summary>
    /// The header starts at the current progress instead of replaying it from where it was last seen.
    /// </summary>
    public bool NotProgressAni { get; set; }
}
