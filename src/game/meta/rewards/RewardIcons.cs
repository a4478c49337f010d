namespace Pelmora.Game.Meta;

/// <summary>The picture of each kind of reward.</summary>
public static class RewardIcons
{
    public static Picture Icon(this RewardType type) => type switch
    {
        RewardType.Reset => Icons.Reset,
        RewardType.Gold => Icons.Coins,
        RewardType.Bomb => Icons.Bomb,
        RewardType.Screw => Icons.Screwdriver,
        RewardType.Undo => Icons.Undo,
        _ => Picture.Svg("shop/no-ads"),
    };
}
