namespace Pelmora.Game.Meta;

/// <summary>One reward of a sign-in day.</summary>
public sealed record SignReward(RewardType type, int count);

/// <summary>The rewards of the seven sign-in days. Days are counted by claims, so a missed one costs nothing.</summary>
public static class WeekSignManager
{
    public static readonly IReadOnlyList<IReadOnlyList<SignReward>> Rewards =
    [
        [new(RewardType.Gold, 100)],
        [new(RewardType.Undo, 1)],
        [new(RewardType.Gold, 200), new(RewardType.Reset, 1)],
        [new(RewardType.Gold, 300), new(RewardType.Screw, 1)],
        [new(RewardType.Undo, 2), new(RewardType.Reset, 2)],
        [new(RewardType.Gold, 500), new(RewardType.Bomb, 1)],
        [new(RewardType.Undo, 1), new(RewardType.Reset, 1), new(RewardType.Screw, 1), new(RewardType.Bomb, 1)],
    ];

    public static bool IsClaimedToday =>
        Preferences.GetInt(PlayerPrefsKey.DailyReceiveAwardDay) >= GameTime.GetNowDeltaDays();

    /// <param name="signIndex">The day, from 0.</param>
    public static IReadOnlyList<SignReward> GetReward(int signIndex) => Rewards[signIndex];
}
