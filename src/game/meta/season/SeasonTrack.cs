/*
 * Builds the reward table of a season as plain data. Create lists the rows from first to last, Row
 * turns the two sides of a row into boxes, and the small helpers turn a count into an entry of one
 * reward type. Nothing is kept between calls, and progress plays no part: levels and box states
 * are filled in elsewhere. The order of the rows is the order of the track, so moving a row
 * changes which keys earn it.
 */
namespace Pelmora.Game.Meta;

/// <summary>
/// The rewards of a season. The track takes 90 won levels, three a day. Its free side alone pays for a purchase of
/// props about once a week, and every fifth row is a chest.
/// </summary>
public static class SeasonTrack
{
    /// <summary>
    /// Each call makes a new setting with new rows, so changing one result leaves the next
    /// untouched. Key counts belong to single rows: the first four ask for 1, 1, 1 and 2, so the
    /// fourth is complete at 5 keys in all. The bonus bank is not set here and keeps its defaults,
    /// 20 tasks of 5 keys and 100 coins, which makes 100 keys and 2000 coins.
    /// </summary>
    public static ElitePassSetting Create() => new()
    {
        eliteassRewardInfos =
        [
            Row(keys: 1, free: [Coins(100)], paid: [Coins(500), Screws(2), Bombs(1)]),
            Row(keys: 1, free: [Undos(1)], paid: [Screws(2)]),
            Row(keys: 1, free: [Coins(50)], paid: [Coins(200)]),
            Row(keys: 2, free: [Resets(1)], paid: [Bombs(1)]),
            Row(keys: 2, free: [Coins(80)], paid: [Undos(2)]),
            Row(keys: 2, free: [Coins(150), Screws(1)], paid: [Coins(400), Bombs(1), Resets(2)]),
            Row(keys: 2, free: [Undos(1)], paid: [Coins(250)]),
            Row(keys: 2, free: [Coins(100)], paid: [Screws(2)]),
            Row(keys: 2, free: [Screws(1)], paid: [Resets(3)]),
            Row(keys: 2, free: [Coins(100)], paid: [Bombs(2)]),
            Row(keys: 3, free: [Coins(200), Bombs(1)], paid: [Coins(500), Screws(2), Undos(2)]),
            Row(keys: 3, free: [Resets(1)], paid: [Coins(300)]),
            Row(keys: 3, free: [Coins(120)], paid: [Undos(3)]),
            Row(keys: 3, free: [Undos(2)], paid: [Screws(2), Resets(1)]),
            Row(keys: 3, free: [Coins(120)], paid: [Bombs(2)]),
            Row(keys: 3, free: [Coins(250), Screws(1), Undos(1)], paid: [Coins(600), Screws(2), Bombs(2), Undos(2)]),
            Row(keys: 3, free: [Resets(2)], paid: [Coins(350)]),
            Row(keys: 3, free: [Coins(150)], paid: [Screws(3)]),
            Row(keys: 3, free: [Bombs(1)], paid: [Undos(2), Resets(2)]),
            Row(keys: 3, free: [Coins(150)], paid: [Bombs(2)]),
            Row(keys: 3, free: [Coins(300), Bombs(1), Resets(1)], paid: [Coins(800), Screws(3), Bombs(2), Resets(2)]),
            Row(keys: 3, free: [Undos(2)], paid: [Coins(400)]),
            Row(keys: 3, free: [Coins(180)], paid: [Undos(4)]),
            Row(keys: 4, free: [Screws(1)], paid: [Screws(2), Bombs(1)]),
            Row(keys: 4, free: [Coins(180)], paid: [Resets(4)]),
            Row(keys: 4, free: [Coins(350), Screws(2), Undos(1)], paid: [Coins(1000), Screws(3), Bombs(3), Undos(3)]),
            Row(keys: 4, free: [Resets(2)], paid: [Coins(500)]),
            Row(keys: 4, free: [Coins(200)], paid: [Screws(4)]),
            Row(keys: 5, free: [Bombs(1)], paid: [Bombs(3)]),
            Row(keys: 5, free: [Coins(250)], paid: [Undos(3), Resets(3)]),
            Row(
                keys: 5,
                free: [Coins(600), Screws(2), Bombs(2), Undos(2)],
                paid: [Coins(2000), Screws(5), Bombs(5), Undos(5), Resets(5)]),
        ],
    };

    /// <summary>
    /// Leaves the level at 0 and both states at the enum's first value, Locked, even for the free
    /// box. They mean nothing until the run-time values are worked out.
    /// </summary>
    private static ElitePassRewardItem Row(int keys, ElitePassInfo[] free, ElitePassInfo[] paid) => new()
    {
        unlockCollectKeyNum = keys,
        normalElitePassReward = new PassRewardInfo { rewardList = free },
        upgradeElitePassReward = new PassRewardInfo { rewardList = paid },
    };

    /// <summary>
    /// A box names a reward type once at most. Across rows, the settlement adds up equal types, so
    /// unclaimed free boxes of 100 and 50 coins come out as one total of 150.
    /// </summary>
    private static ElitePassInfo Coins(int count) => new(RewardType.Gold, count);

    private static ElitePassInfo Screws(int count) => new(RewardType.Screw, count);

    private static ElitePassInfo Bombs(int count) => new(RewardType.Bomb, count);

    private static ElitePassInfo Undos(int count) => new(RewardType.Undo, count);

    private static ElitePassInfo Resets(int count) => new(RewardType.Reset, count);
}
