/*
 * Turns a reward's type and count into the picture and text that tiles and flying props show.
 */
namespace Pelmora.Game.Meta;

/// <summary>How each kind of reward is shown.</summary>
public static class RewardIcons
{
    /// <summary>
    /// Ads and AdsTimeLimit share the last arm's picture.
    /// </summary>
    public static Picture Icon(this RewardType type) => type switch
    {
        RewardType.Reset => Icons.ResetProp,
        RewardType.Gold => Icons.Coins,
        RewardType.Bomb => Icons.Bomb,
        RewardType.Screw => Icons.Screwdriver,
        RewardType.Undo => Icons.UndoProp,
        _ => Picture.Svg("shop/no-ads"),
    };

    /// <summary>
    /// A count of 3 gives "3" for gold, "3d" for AdsTimeLimit and "x3" for a prop.
    /// </summary>
    public static string AmountText(this RewardType type, int count) => type switch
    {
        RewardType.Gold => $"{count}",
        RewardType.AdsTimeLimit => $"{count}d",
        RewardType.Ads => "",
        _ => $"x{count}",
    };
}
