namespace Pelmora.Game.Meta;

/// <summary>The pieces that the shop's rows and the offers are made of; each enters its texts in the labels.</summary>
internal static class GoodsParts
{
    private const float SmallestAmount = 48;

    /// <summary>In the order of the level's prop bar.</summary>
    private static readonly RewardType[] AllProps =
        [RewardType.Reset, RewardType.Screw, RewardType.Undo, RewardType.Bomb];

    public static Picture Art(string name) => Picture.Svg("shop/" + name);

    public static TextButton PriceButton(this GoodsLabels labels, float width, float height)
    {
        var button = new TextButton(Caption.None, Tone.Green, width: width, height: height);
        button.Label.Style = button.Label.Style with { Wraps = false };
        labels.price = button.Label;
        return button;
    }

    /// <summary>A coin and the amount beside it.</summary>
    public static Row CoinAmount(this GoodsLabels labels, float size) => new(spacing: size * 0.1f)
    {
        new Image(Icons.Coin).Sized(size * 1.2f),
        (labels.coins = new Label("", TextStyles.Gold(size) with { Wraps = false })),
    };

    /// <summary>A tile for each of the four props.</summary>
    public static Row PropTiles(this GoodsLabels labels, float side) => labels.Tiles(side, AllProps);

    public static Row StarterTiles(this GoodsLabels labels, float side) =>
        labels.Tiles(side, [RewardType.Gold, RewardType.Screw, RewardType.Bomb]);

    /// <summary>The tilted red tag that praises a goods.</summary>
    public static Widget TipTag(this GoodsLabels labels)
    {
        labels.tip = new Label("", TextStyles.On(Tone.Red, 42) with { Wraps = false });
        return labels.tipObject = Tag(Tone.Red, labels.tip);
    }

    public static Widget Tag(Tone tone, Label text) => new Surface(new Slab(tone, Radius: 24, Lip: 8)) { text }
        .Sized(null, 84)
        .Padded(new Insets(26, 0, 26, 8))
        .Rotated(5);

    /// <summary>One line of a list of benefits, on cream.</summary>
    public static Row Benefit(Widget sign, Label text)
    {
        text.Style = text.Style with { Align = TextAlign.Left, LineHeight = 1.05f };
        return new Row(spacing: 16) { sign, text.Growing() }.Stretched(Axes.Horizontal);
    }

    public static Row CheckedBenefit(Label text) => Benefit(new Image(Icons.Check).Sized(52), text).Sized(null, 54);

    private static Row Tiles(this GoodsLabels labels, float side, RewardType[] types)
    {
        var row = new Row(spacing: side * 0.11f);
        foreach (var type in types)
        {
            var tile = new RewardTile(type.Icon(), "", side).AddTo(row);
            tile.Amount.Style = tile.Amount.Style with { Size = Math.Max(tile.Amount.Style.Size, SmallestAmount) };
            if (type == RewardType.Gold)
            {
                labels.coins = tile.Amount;
            }
            else
            {
                labels.props[type] = tile.Amount;
            }
        }

        return row;
    }
}
