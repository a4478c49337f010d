namespace Pelmora.Game.Meta;

/// <summary>A reward that has just been claimed: it jumps out of its box, rises and is gone within a second.</summary>
internal sealed class ElitePassRewardFX : Column
{
    private const float Seconds = 1;
    private const float Rise = 150;

    public ElitePassRewardFX(ElitePassInfo entry, Vector2 start) : base(spacing: -24)
    {
        Floats = true;
        Add(new Image(entry.type.Icon()).Sized(150));
        Add(new Label(entry.type.AmountText(entry.count), TextStyles.Gold(62) with { Wraps = false }));
        Add(ClipPlayer.Once(Seconds, time =>
        {
            Offset = start + new Vector2(0, Rise * Ease.OutCubic.Over(time, 0, Seconds));
            Scale = new Vector2(Ease.OutBack.Over(time, 0, 0.3f));
            Alpha = 1 - Ease.InQuad.Over(time, 0.7f, 0.3f);
        }));
        Tween.After(Seconds, Destroy).For(this);
    }
}
