namespace Pelmora.Game.Meta;

/// <summary>One of the three VIP passes: its goods and its length.</summary>
public sealed record VipPlan(string GoodsId, PayVip Vip, int Days)
{
    private static readonly VipPlan[] All =
    [
        new(GoodsIds.Vip3, PayVip.Vip3, 3),
        new(GoodsIds.Vip7, PayVip.Vip7, 7),
        new(GoodsIds.Vip30, PayVip.Vip30, 30),
    ];

    public static VipPlan Longest => All[^1];

    /// <summary>The pass that a goods sells, or null when it sells none.</summary>
    public static VipPlan? Of(Goods goods) => All.FirstOrDefault(plan => plan.GoodsId == goods.id);
}
