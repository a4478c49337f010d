/*
 * Fills the inherited bubble with a grid of reward tiles and then opens it at the builder's place.
 * A caller takes a Builder from the static OnCreate, sets it up and passes it to Show. Show calls
 * SetData first, because the inherited OnCreate places the bubble by the size that SetData gives
 * it.
 */
namespace Pelmora.Game.Meta;

/// <summary>An anchored popup that shows what is in a chest.</summary>
public sealed class PropPopupController : BasePopup
{
    private const float Spacing = 44;
    private const float Border = 34;

    private Grid? layoutGroup;

    public static Builder OnCreate() => new();

    /// <summary>
    /// Five entries make rows of 3 and 2, six make 4 and 2.
    /// </summary>
    public static int GetConstraintCount(int entries) => entries switch
    {
        < 5 => entries,
        5 => 3,
        _ => 4,
    };

    public void Show(PassRewardInfo reward, Builder builder)
    {
        SetData(reward.rewardList);
        OnCreate(builder.GetData());
    }

    private void SetData(ElitePassInfo[] entries)
    {
        int columns = GetConstraintCount(entries.Length);
        layoutGroup?.Destroy();
        layoutGroup = new Grid(columns, Spacing).AddTo(layoutRoot);
        foreach (var (index, entry) in entries.Index())
        {
            // With 5 entries in 3 columns, indexes 2 and 4 hide the plus. An empty list gives 0
            // columns, but then the modulo is not reached.
            bool endsItsRow = index == entries.Length - 1 || (index + 1) % columns == 0;
            layoutGroup.Add(new PropPopupItem(entry, hidePlus: endsItsRow));
        }

        layoutRoot.Size = layoutGroup.Measure(Vector2.PositiveInfinity) + new Vector2(2 * Border);
    }
}

/// <summary>One entry of a chest, and the plus sign that leads to the next.</summary>
public sealed class PropPopupItem : RewardTile
{
    internal readonly Node plusObject;

    public PropPopupItem(ElitePassInfo entry, bool hidePlus)
        : base(entry.type.Icon(), entry.type.AmountText(entry.count), side: 150)
    {
        Add(plusObject = new Image(Icons.Plus).Sized(40).Floating(Anchor.Right, 42));
        plusObject.Active = !hidePlus;
    }
}
