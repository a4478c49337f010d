namespace Pelmora.Game.Meta;

/// <summary>Whether, and for how long, the player is rid of forced advertisements.</summary>
public enum HaveFreeAD
{
    Default,

    /// <summary>While a VIP pass runs.</summary>
    TimeLimit,
    Permanent,
}
