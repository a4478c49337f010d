namespace Pelmora.Game.Meta;

/// <summary>What a VIP receives on each day after the day of purchase.</summary>
public static class VipDailyRewardManager
{
    public const int PropsEachDay = 3;

    public static Node<TaskRewards> GetVipRewardEveryDay()
    {
        var rewards = new Node<TaskRewards>(new(RewardType.Bomb, PropsEachDay));
        rewards
            .Append(new(RewardType.Reset, PropsEachDay))
            .Append(new(RewardType.Undo, PropsEachDay))
            .Append(new(RewardType.Screw, PropsEachDay));
        return rewards;
    }
}
