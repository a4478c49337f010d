using Newtonsoft.Json;

namespace Pelmora.Game.Meta;

/// <summary>A thank-you gift of props, given in a level just before the player is asked for a review.</summary>
public sealed class UIRateRewardLogic : LogicBase
{
    internal RewardFlyOut _skillLayout = null!;
    internal Row _rewardPanel = null!;
    internal Button _collect = null!;

    /// <summary>A hidden tile for each kind of prop.</summary>
    internal readonly Dictionary<RewardType, RewardTile> slots = [];

    private Action? _action;
    private List<TaskRewards> _rewards = [];

    public override void OnLoad(LogicData data)
    {
        GameManager.GameState = GameState.PAUSED;
        _action = data.action;
        _collect.Clicked += () => CollectAsync().Forget();

        _rewards = RateReward.Parse(Splash.RemoteConfigModule.GetRateRewardJson());
        _rewardPanel.Spacing = 160 - 40 * _rewards.Count;
        foreach (var (type, count) in _rewards)
        {
            slots[type].Amount.Text = type.AmountText(count);
            slots[type].Active = true;
        }
    }

    private static int PropButtonOf(RewardType type) => type switch
    {
        RewardType.Reset => Events.ID_BUTTON_RESET_POS,
        RewardType.Screw => Events.ID_BUTTON_SCREW_POS,
        RewardType.Bomb => Events.ID_BUTTON_BOMB_POS,
        _ => Events.ID_BUTTON_UNDO_POS,
    };

    private async Task CollectAsync()
    {
        Feedback.Tap();
        foreach (var (type, count) in _rewards)
            Rewards.Credit(type, count);

        await _skillLayout.PlayAsync(
            [.. _rewards.Select(reward => (reward, slots[reward.type].Position))], PropButtonOf);

        GameManager.GameState = GameState.START;
        EngineLog.Guard(_action);
        CloseWindow();
    }

    /// <summary>The gift as the remote configuration gives it. The field names are its keys.</summary>
    internal sealed class RateReward
    {
        public int Reset = 0;
        public int Screw = 0;
        public int Bomb = 0;
        public int Undo = 0;

        /// <summary>The props that a configuration grants; one that cannot be read grants the built-in gift.</summary>
        public static List<TaskRewards> Parse(string json)
        {
            var gift = TryRead(json) ?? TryRead(Splash.RemoteConfigModule.DefaultRateReward)!;
            TaskRewards[] props =
            [
                new(RewardType.Reset, gift.Reset),
                new(RewardType.Screw, gift.Screw),
                new(RewardType.Bomb, gift.Bomb),
                new(RewardType.Undo, gift.Undo),
            ];
            return [.. props.Where(prop => prop.count > 0)];
        }

        private static RateReward? TryRead(string json)
        {
            try
            {
                return FieldJson.FromJson<RateReward>(json);
            }
            catch (JsonException error)
            {
                EngineLog.Warning($"The rating reward could not be read: {error.Message}");
                return null;
            }
        }
    }
}
