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
        Credit(type, count);
        var tool = type switch
        {
            RewardType.Reset => "tool_reset",
            RewardType.Bomb => "tool_bomb",
            RewardType.Screw => screwdriverName,
            RewardType.Undo => "tool_undo",
            _ => null,
        };
        if (tool is not null)
        {
            Analytics.OnToolGet(source, count, tool);
        }
        else if (type == RewardType.Gold)
        {
            Analytics.OnCoinGet(source, count);
        }
    }

    /// <summary>Adds to a stock without saying where the gain came from.</summary>
    public static void Credit(RewardType type, int count)
    {
        var role = GameManager.Role;
        switch (type)
        {
            case RewardType.Gold:
                role.GoldAmount += count;
                break;
            case RewardType.Reset:
                role.ResetCount += count;
                break;
            case RewardType.Bomb:
                role.BombCount += count;
                break;
            case RewardType.Screw:
                role.ScrewDriverCount += count;
                break;
            case RewardType.Undo:
                role.UndoCount += count;
                break;
        }
    }
}
