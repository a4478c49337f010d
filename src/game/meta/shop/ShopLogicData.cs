namespace Pelmora.Game.Meta;

/// <summary>The argument of the shop.</summary>
public sealed class ShopLogicData : LogicData
{
    /// <summary>The goods id of the row to scroll to.</summary>
    public string? ProductId { get; set; }

    /// <summary>Starts with the short list that is shown from inside a level.</summary>
    public bool ShowSecondaryShop { get; set; }

    /// <summary>The short list is the one for revives, not the one for props.</summary>
    public bool Type1 { get; set; }
}
