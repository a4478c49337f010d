/*
 * Pairs a list of ids, which keeps the order of the goods, with a dictionary for lookup by id.
 */
namespace Pelmora.Game.Meta;

/// <summary>The goods table of one pay tier.</summary>
public sealed class PurchaseGoodData
{
    public readonly List<string> goodsIdList = [];
    public readonly Dictionary<string, Goods> goodsData = [];

    public PurchaseGoodData(IEnumerable<Goods> goods)
    {
        foreach (var item in goods)
        {
            goodsIdList.Add(item.id);
            // A repeated id replaces the earlier goods but is listed twice, so InOrder yields the
            // later one twice.
            goodsData[item.id] = item;
        }
    }

    public IEnumerable<Goods> InOrder => goodsIdList.Select(id => goodsData[id]);
}
