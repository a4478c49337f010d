namespace Pelmora.Game.Meta;

/// <summary>Which VIP pass is running.</summary>
public enum PayVip
{
    Default,
    Vip3,
    Vip7,
    Vip30,
}
