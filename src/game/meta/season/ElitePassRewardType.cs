namespace Pelmora.Game.Meta;

/// <summary>The state of a reward box on the season's track.</summary>
public enum ElitePassRewardType
{
    /// <summary>A paid box while the paid pass is not owned.</summary>
    Locked,

    /// <summary>Earned and waiting to be claimed.</summary>
    UnClaim,

    /// <summary>Not yet earned.</summary>
    Collecting,

    /// <summary>Claimed.</summary>
    Finished,
}
