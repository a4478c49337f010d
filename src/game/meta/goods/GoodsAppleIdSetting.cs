namespace Pelmora.Game.Meta;

/// <summary>The numbers under which the store products are known on the Apple store, for analytics.</summary>
public sealed class GoodsAppleIdSetting
{
    public GoodsAppleId[] defaultList = [];
}

/// <summary>One store product with its Apple number.</summary>
public sealed record GoodsAppleId(string iOSOrAndroidId, string appleId);
