namespace Pelmora.Game.Meta;

/// <summary>
/// A coin pill and the coins that fly into it. They are only a picture: the player owns them before they start, and
/// the pill leaves out those that have yet to land.
/// </summary>
public sealed class CoinFlight : Widget
{
    private const int CoinCount = 5;
    private const float CoinSide = 120;
    private const float LaunchStep = 0.04f;
    private const float FurthestScatter = 2;
    private const float ScatterSpeed = 8;
    private const float FlightSpeed = 20;

    private int _notLanded;

    public CoinFlight(bool hasPlus = false)
    {
        Stretch = Axes.Both;
        Add(Pill = new CoinPill(hasPlus));
        Add(new Watcher(this));
    }

    public CoinPill Pill { get; }

    /// <summary>Keeps coins that have just been credited off the pill until they are flown in.</summary>
    public void HoldBack(int coins)
    {
        _notLanded = coins;
        ShowCoins();
    }

    /// <summary>Bursts the coins that are held back out of a world position; ends when the last has landed.</summary>
    /// <param name="launched">Runs once the last coin has set off.</param>
    public async Task FlyAsync(Vector2 from, Action? launched = null)
    {
        var target = EventBus.Instance.PostCall<Vector3>(Events.ID_MAIN_GOLD_POS).AsVector2();
        int total = _notLanded;
        var flights = new List<Task>();
        float launch = 0;
        for (int i = 0; i < CoinCount; i++)
        {
            launch += i * LaunchStep;
            int share = total * (i + 1) / CoinCount - total * i / CoinCount;
            flights.Add(FlyCoinAsync(launch, from, target, share));
        }

        if (launched is not null)
        {
            await Wait.Seconds(launch, Lifetime);
            launched();
        }

        await Task.WhenAll(flights);
    }

    private async Task FlyCoinAsync(float launch, Vector2 from, Vector2 target, int share)
    {
        var coin = new Image(Icons.Coin).Sized(CoinSide).PoppingIn(launch, duration: 0.15f).AddTo(this);
        coin.Position = from;

        var (sin, cos) = MathF.SinCos(Chance.Decoration.Range(0, MathF.Tau));
        float reach = Chance.Decoration.Range(0, FurthestScatter);
        var scatter = new Vector2(cos, sin) * reach;
        await new Sequence()
            .AppendInterval(launch + 0.05f)
            .Append(coin.MoveTo(from + scatter, reach / ScatterSpeed).Eased(Ease.InOutQuad))
            .AppendInterval(0.15f)
            .Append(coin.MoveTo(target, Vector2.Distance(target, scatter) / FlightSpeed).Eased(Ease.InQuad))
            .For(coin);

        coin.Destroy();
        _notLanded -= share;
        EventBus.Instance.PostEvent(Events.ID_UPDATE_GOLD);
        VibratorHelper.Haptic(HapticMode.Medium);
        AudioManager.Instance.OnCoinCollectSound();
        ParticleEmitter.Spawn(Effects.StarBurst, this, target);
        _ = Pill.Icon.Punch();
    }

    private void ShowCoins() => Pill.Label.Text = $"{GameManager.Role.GoldAmount - _notLanded}";

    private sealed class Watcher(CoinFlight flight) : Component
    {
        protected override void Awake()
        {
            flight.ShowCoins();
            EventBus.Instance.Register(Events.ID_UPDATE_GOLD, flight.ShowCoins);
        }

        protected override void OnDestroy() => EventBus.Instance.Unregister(Events.ID_UPDATE_GOLD, flight.ShowCoins);
    }
}
