namespace Pelmora.Game.Meta;

/// <summary>
/// The whole screen of a dialog whose rewards fly to where they belong: its dimming, its panel and the flight. The
/// rewards are credited before they fly, so the player may quit under them.
/// </summary>
public sealed class RewardFlyOut : Widget
{
    private const float Beat = 0.2f;
    private const float FlightSeconds = 0.5f;
    private const float PropSide = 170;

    private static readonly Vector2 FlightBend = new(0.5f, 0.5f);

    private readonly Widget _dimming = new ColourBox(Palette.Dimming).AsBackground();
    private readonly Widget _panel;
    private readonly CoinFlight? _coins;

    /// <param name="panel">Disappears when the flight begins.</param>
    /// <param name="coins">None, for rewards that are never coins.</param>
    public RewardFlyOut(Widget panel, CoinFlight? coins = null)
    {
        Stretch = Axes.Both;
        Add(_dimming);
        Add(_panel = panel);
        if ((_coins = coins) is not null)
            Add(_coins);
    }

    /// <summary>Swells a prop's picture after its turn has come, and flies it to a world position.</summary>
    public static async Task FlyPropAsync(Node picture, int turn, Vector2 target)
    {
        await picture.ScaleTo(1.2f, Beat).Eased(Ease.Linear).Delayed(turn * Beat);
        await picture.ScaleTo(0.6f, Beat).Eased(Ease.Linear);
        await picture.DoQuoteBezier([picture.Position + FlightBend, target], FlightSeconds).Eased(Ease.Linear);
        AudioManager.Instance.OnRewardSound();
        picture.Active = false;
    }

    /// <summary>Flies the coins into the pill, and then the props.</summary>
    /// <param name="rewards">What has just been credited, and the world position at which each was shown.</param>
    /// <param name="targetOf">The bus request for where a prop belongs; without it, that is the Play button.</param>
    /// <param name="launched">Runs once everything is on its way: the last coin, or without coins, the props.</param>
    public async Task PlayAsync(
        IReadOnlyList<(TaskRewards Reward, Vector2 From)> rewards,
        Func<RewardType, int>? targetOf = null,
        Action? launched = null)
    {
        _panel.Active = false;
        Interactable = false;
        var props = rewards
            .Where(item => item.Reward.type != RewardType.Gold)
            .Select(item => (item.Reward.type, Picture: ShowProp(item.Reward.type, item.From)))
            .ToList();

        var (gold, from) = rewards.FirstOrDefault(item => item.Reward.type == RewardType.Gold);
        if (gold is not null && _coins is not null)
        {
            _coins.HoldBack(gold.count);
            await _coins.FlyAsync(from, launched);
            await Wait.Seconds(Beat, Lifetime);
        }
        else
        {
            launched?.Invoke();
        }

        if (props.Count == 0)
            return;

        _ = _dimming.FadeTo(0, 2 * Beat);
        _ = _coins?.FadeTo(0, 2 * Beat);
        await Task.WhenAll(props.Select((prop, turn) =>
            LandAsync(prop.Picture, turn, targetOf?.Invoke(prop.type) ?? Events.ID_MAIN_BUTTON_POS)));
        await Wait.Seconds(2 * Beat, Lifetime);
    }

    private Image ShowProp(RewardType type, Vector2 position)
    {
        var picture = new Image(type.Icon()).Sized(PropSide).AddTo(this);
        picture.Position = position;
        return picture;
    }

    private async Task LandAsync(Node picture, int turn, int targetRequest)
    {
        var target = EventBus.Instance.PostCall<Vector3>(targetRequest).AsVector2();
        await FlyPropAsync(picture, turn, target);
        VibratorHelper.Haptic(HapticMode.Medium);
        ParticleEmitter.Spawn(Effects.StarBurst, this, target);
    }
}
