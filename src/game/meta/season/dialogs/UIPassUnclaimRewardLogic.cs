namespace Pelmora.Game.Meta;

/// <summary>Hands over, in one go, every reward that an ended season still owes.</summary>
public sealed class UIPassUnclaimRewardLogic : LogicBase
{
    internal Button tapToClaimButton = null!;
    internal Button bgButton = null!;
    internal RewardFlyOut skillLayout = null!;

    /// <summary>Lays tiles out in the given number of columns.</summary>
    internal Action<IEnumerable<UnClaimPropRewardItem>, int> showTiles = null!;

    private readonly Dictionary<RewardType, UnClaimPropRewardItem> rewardsObjects = [];
    private List<TaskRewards> rewards = [];
    private string? from;

    public override void OnLoad(LogicData data)
    {
        from = data.From;
        Analytics.PassRewardGetPv();
        tapToClaimButton.Clicked += () => ClaimAsync().Forget();
        bgButton.Clicked += () => ClaimAsync().Forget();

        rewards = SeasonSettlement.CalculateReward();
        foreach (var (type, count) in rewards)
            rewardsObjects[type] = new UnClaimPropRewardItem(type, count);

        showTiles(rewardsObjects.Values, UIRewardLogic.GetConstraintCount(rewards.Count));
    }

    private async Task ClaimAsync()
    {
        GetRewardProp();
        Feedback.Close();
        EventBus.Instance.PostEvent(Events.ID_HIDE_PASS_TIP);
        await skillLayout.PlayAsync([.. rewards.Select(reward => (reward, rewardsObjects[reward.type].Position))]);
        CloseWindow();
    }

    /// <summary>Pays and settles in one frame, so that quitting under the flight cannot have it paid again.</summary>
    private void GetRewardProp()
    {
        foreach (var (type, count) in rewards)
            Rewards.Grant(type, count, "pass_end");

        ElitePassManager.ResetReward();
        SeasonSettlement.CloseSeason();

        // Whoever names an origin comes after a settlement that has started the cool-down.
        if (string.IsNullOrEmpty(from))
            SeasonSettlement.StartCoolDown();
    }
}
