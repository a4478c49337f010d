namespace Pelmora.Game.Meta;

/// <summary>One line of a reward list.</summary>
public sealed record TaskRewards(RewardType type, int count);
