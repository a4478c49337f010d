/*
 * Draws a day's tile with its title, its rewards side by side, a glow and a check mark, and
 * switches between the three states. The constructor builds the parts for all states at once and
 * leaves the glow and the check mark inactive, which is how a day still to come looks.
 * UIWeeklyBonusLogic then calls InitTitle, and after it SetCurrentDate or GetComplete where one
 * applies. GetPropPos later tells the reward flight where each picture starts.
 */
namespace Pelmora.Game.Meta;

/// <summary>The tile of one sign-in day: still to come, waiting to be claimed, or claimed.</summary>
internal sealed class WeeklyBonusItem : Widget
{
    internal readonly Node complete;
    internal readonly Node select;

    private const float Rim = 16;
    private const float TitleHeight = 74;
    private const float Lip = 12;
    private const float Radius = 36;

    private readonly Label title;
    private readonly SwitchImage[] _backgrounds;
    /// <summary>
    /// One per reward and in the same order, without the ornament, so a reward's index is also its
    /// slot's. At least one is needed, as GetPropPos falls back on the first.
    /// </summary>
    private readonly Widget[] _slots;
    private readonly Widget _prizes;

    /// <param name="rewards">Shown side by side.</param>
    /// <param name="size">Of the tile.</param>
    /// <param name="tone">Of the tile on any day but its own.</param>
    /// <param name="ornament">Stands before the rewards.</param>
    public WeeklyBonusItem(IReadOnlyList<SignReward> rewards, Vector2 size, Tone tone, Widget? ornament = null)
    {
        Size = size;
        // The area left for the rewards: a 258 by 296 tile leaves 226 by 194. The insets on the
        // next line take off the same amounts, so the two must change together.
        var window = size - new Vector2(2 * Rim, TitleHeight + Rim + Lip);
        var windowInsets = new Insets(Rim, TitleHeight, Rim, Rim + Lip);
        var bg = Ground(size, new Slab(tone, Radius, Lip), new Slab(Tone.Orange, Radius, Lip));
        var sheet = Ground(
            window,
            new Sunburst(SKColors.White.Faded(0.6f), tone.Light.MixedWith(SKColors.White, 0.45f)),
            new Sunburst(SKColors.White.Faded(0.6f), Tone.Yellow.Light));
        _backgrounds = [bg, sheet];

        // On a 226-wide window one reward gets 218 and two get 109 each. On the 814-wide tile, a
        // 250-wide ornament and four rewards leave 131 each.
        float slotWidth = (window.X - 8 - (ornament?.Width ?? 0)) / rewards.Count;
        _slots = [.. rewards.Select(reward => Slot(reward, slotWidth, window.Y))];
        _prizes = new Row().With([.. _slots.Prepend(ornament).OfType<Node>()]).WithMargin(windowInsets);

        Add(select = new ColourBox(Tone.Yellow.Light, Radius + 14).AsBackground().WithMargin(-10).Inactive());
        // Alpha swings from 1 down to 0.3 at 0.6 seconds and back. The cosine's period equals the
        // clip's length, so the loop has no jump.
        select.Add(ClipPlayer.Looping(1.2f, time => select.Alpha = 0.65f + 0.35f * MathF.Cos(MathF.Tau * time / 1.2f)));
        Add(bg);
        Add(sheet.WithMargin(windowInsets));
        Add(_prizes);
        Add(title = new Label("", TextStyles.White(46) with { Wraps = false })
            .Sized(size.X - 2 * Rim, TitleHeight - 10)
            .Anchored(Anchor.Top, 0, -10));
        Add(complete = new Widget
        {
            new ColourBox(Tone.Indigo.Body.Faded(0.4f), Radius + Slab.OutlineWidth).AsBackground(),
            new Image(Icons.Check).Sized(150).At(0, -16),
        }.Stretched().Inactive());
    }

    public void InitTitle(int day) => title.Text = Locale.TexDay(day);

    /// <summary>
    /// Meant for one call per tile, since each call adds another set of twinkles.
    /// </summary>
    public void SetCurrentDate()
    {
        Mark(isCurrent: true);
        _prizes.Pulsing(0.06f, 1.2f);
        Add(Effects.Twinkles(Size.X * 0.8f, Size.Y * 0.7f));
    }

    public void GetComplete() => Mark(isCurrent: false);

    /// <summary>The world position of a reward, counted from 0.</summary>
    public Vector2 GetPropPos(int index) => (_slots.ElementAtOrDefault(index) ?? _slots[0]).Position;

    private static SwitchImage Ground(Vector2 size, IPainter usual, IPainter current) =>
        new(Surface.PictureOf(usual, size), Surface.PictureOf(current, size));

    /// <summary>
    /// The icon is bound by the tighter side: in a slot 194 high it is about 144 when 218 wide, but
    /// about 113 when 109 wide.
    /// </summary>
    private static Widget Slot(SignReward reward, float width, float height) => new Widget
    {
        new Image(reward.type.Icon()).Sized(Math.Min(width * 1.04f, height * 0.74f)).At(0, height * 0.1f),
        new Label(reward.type.AmountText(reward.count), TextStyles.White(48) with { Wraps = false })
            .Anchored(Anchor.Bottom, 0, 4),
    }.Sized(width, height);

    /// <summary>
    /// False means claimed, not still to come; a future tile is left as constructed and never
    /// passes through here.
    /// </summary>
    private void Mark(bool isCurrent)
    {
        foreach (var background in _backgrounds)
            background.Checked = isCurrent;

        select.Active = isCurrent;
        complete.Active = !isCurrent;
    }
}
