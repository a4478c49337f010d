namespace Pelmora.Game.Meta;

/// <summary>Shows what a purchase brought, as tiles that pop in one after another.</summary>
public sealed class UIRewardLogic : PurchaseRewardLogic
{
    /// <summary>Lays tiles out in the given number of columns.</summary>
    public Action<IReadOnlyList<UnClaimPropRewardItem>, int> showTiles = null!;

    public static int GetConstraintCount(int itemCount) => itemCount switch
    {
        <= 1 => 1,
        <= 4 => 2,
        _ => 3,
    };

    protected override void InitReward(IReadOnlyList<TaskRewards> rewards) => showTiles(
        [.. rewards.Select(reward => new UnClaimPropRewardItem(reward.type, reward.count))],
        GetConstraintCount(rewards.Count));
}
