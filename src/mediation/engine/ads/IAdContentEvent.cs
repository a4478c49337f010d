namespace Kestrow.Mediation;

/// <summary>What happens to any ad on screen.</summary>
internal interface IAdContentEvent
{
    event Action? OnAdImpressionEvent;

    event Action? OnAdClickedEvent;

    event Action<AdValue, ExtraParams?>? OnAdPaidEvent;
}

/// <summary>What else happens to a full-screen ad.</summary>
internal interface IFullScreenAdContentEvent : IAdContentEvent
{
    event Action<IAdErrorClient>? OnAdFailedToShowEvent;

    event Action<Reward>? OnUserEarnedRewardEvent;

    event Action? OnAdClosedEvent;
}

/// <summary>What else happens to a banner.</summary>
internal interface IBannerAdContentEvent : IAdContentEvent
{
    event Action? OnAdDetailOpenedEvent;

    event Action? OnAdDetailClosedEvent;
}

/// <summary>The sign that a rewarded ad was watched; what it is worth is the game's business.</summary>
internal sealed class Reward
{
    public static Reward KReward { get; } = new();
}
