namespace Pelmora.Game.Meta;

/// <summary>The texts that present one goods. A layout makes only those that it has room for.</summary>
public sealed class GoodsLabels
{
    public Label? name;
    public Label? price;
    public Label? coins;
    public Label? tip;

    /// <summary>What carries <see cref="tip"/>; hidden when the goods has no badge.</summary>
    public Widget? tipObject;

    public readonly Dictionary<RewardType, Label> props = [];

    public void Show(Goods goods)
    {
        if (GoodsTexts.GetLanguageByName(goods.name) is { Length: > 0 } title)
        {
            name?.Text = title;
        }

        var badge = GoodsTexts.GetTip(goods.tip);
        tip?.Text = badge;
        tipObject?.Active = badge.Length > 0;
        price?.Text = goods.GetPrice();
        coins?.Text = $"{goods.coinCount}";
        ShowProp(RewardType.Reset, goods.resetCount);
        ShowProp(RewardType.Screw, goods.screwCount);
        ShowProp(RewardType.Undo, goods.undoCount);
        ShowProp(RewardType.Bomb, goods.bombCount);
    }

    public void ShowProp(RewardType prop, int count) => props.GetValueOrDefault(prop)?.Text = $"x{count}";
}
