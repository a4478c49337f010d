namespace Pelmora.Game.Meta;

/// <summary>The argument of the dialogs that celebrate a purchase. Its rewards have already been credited.</summary>
public sealed class RewardData : LogicData
{
    public Action<bool>? OnClose { get; init; }

    /// <summary>The purchase was made in the shop, not in an offer.</summary>
    public bool IsStore { get; init; }

    /// <summary>The store's product id.</summary>
    public string? ProductID { get; init; }

    public Node<TaskRewards>? TaskRewards { get; init; }
}
