namespace Pelmora.Game.Meta;

/// <summary>Credits rewards to the player's stocks, which saves them, and reports where they came from.</summary>
public static class Rewards
{
    /// <summary>An error over one reward is logged, and does not cost the player the others.</summary>
    public static void Grant(Node<TaskRewards>? rewards, string source, string screwdriverName = "tool_screwdriver")
    {
        foreach (var reward in rewards?.Values() ?? [])
        {
            EngineLog.Guard(() => Grant(reward.type, reward.count, source, screwdriverName));
        }
    }

    /// <summary>The two kinds of ad removal are not stocks, and nothing happens for them.</summary>
    /// <param name="type">What to credit.</param>
    /// <param name="count">How many.</param>
    /// <param name="source">The "scene" of the report.</param>
    /// <param name="screwdriverName">Dashboards know the screwdriver by another name for some sources.</param>
    public static void Grant(RewardType type, int count, string source, string screwdriverName = "tool_screwdriver")
    {
        var role = GameManager.Role;
        switch (type)
        {
            case RewardType.Gold:
                role.GoldAmount += count;
                Analytics.OnCoinGet(source, count);
                break;
            case RewardType.Reset:
                role.ResetCount += count;
                Analytics.OnToolGet(source, count, "tool_reset");
                break;
            case RewardType.Bomb:
                role.BombCount += count;
                Analytics.OnToolGet(source, count, "tool_bomb");
                break;
            case RewardType.Screw:
                role.ScrewDriverCount += count;
                Analytics.OnToolGet(source, count, screwdriverName);
                break;
            case RewardType.Undo:
                role.UndoCount += count;
                Analytics.OnToolGet(source, count, "tool_undo");
                break;
        }
    }
}
