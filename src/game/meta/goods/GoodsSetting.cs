namespace Pelmora.Game.Meta;

/// <summary>The catalogue: a list of goods for each pay tier, and the two goods that stand outside the lists.</summary>
public sealed class GoodsSetting
{
    public Goods[] defaultList = [];
    public Goods[] freeList = [];
    public Goods[] lowList = [];
    public Goods[] mediumList = [];
    public Goods[] highList = [];

    /// <summary>The cheaper starter pack for free players who have turned the first one down many times.</summary>
    public Goods? starterPack2;

    public Goods elitePass = new();
}
