namespace Pelmora.Game.Meta;

/// <summary>The goods that the game's rules know by id; every tier has them.</summary>
public static class GoodsIds
{
    public const string ElitePass = "elitepass";
    public const string StarterPack = "starterpack";
    public const string RemoveAds = "removeads";
    public const string RemoveAdsPack = "removeadspack";
    public const string Vip3 = "vip_3";
    public const string Vip7 = "vip_7";
    public const string Vip30 = "vip_30";
    public const string FirstCoins = "coin_1";
}
