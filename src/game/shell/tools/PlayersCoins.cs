/*
 * Attaches a component to a coin pill that writes the role's gold amount when it wakes and again
 * on each ID_UPDATE_GOLD event, until its destruction unregisters the handler.
 */
namespace Pelmora.Game.Shell;

/// <summary>Keeps a coin pill showing what the player has.</summary>
public static class PlayersCoins
{
    public static CoinPill ShowingPlayersCoins(this CoinPill pill) => pill.With(new Watcher(pill));

    private sealed class Watcher(CoinPill pill) : Component
    {
        protected override void Awake()
        {
            // The first amount appears without the punch, which only a later event adds.
            ShowCoins();
            EventBus.Instance.Register(Events.ID_UPDATE_GOLD, OnCoinsChanged);
        }

        protected override void OnDestroy() => EventBus.Instance.Unregister(Events.ID_UPDATE_GOLD, OnCoinsChanged);

        private void ShowCoins() => pill.Label.Text = $"{GameManager.Role.GoldAmount}";

        private void OnCoinsChanged()
        {
            ShowCoins();
            pill.Icon.Punch();
        }
    }
}
