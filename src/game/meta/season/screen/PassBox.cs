/*
 * Draws one reward card and switches its marks between locked, collecting, claimable and finished.
 * The constructor builds all marks hidden, and UpdateItemState compares the new state with _shown
 * and changes what differs. Padlock, glow and prize position switch at once, while the claim
 * button may grow or shrink first, after which ShowMarks settles the final look. The box does not
 * handle clicks itself; the row subscribes to its two buttons.
 */
namespace Pelmora.Game.Meta;

/// <summary>One side of a row: the card with its reward or chest, and the marks of its state.</summary>
internal sealed class PassBox : Widget
{
    internal readonly Button boxButton;
    internal readonly Button claimButton;
    internal readonly Widget claimComplete;
    internal readonly PassLock padlock = new PassLock("UpgradeRewardAni", side: 96).Floating(Anchor.TopRight, 26, 30);

    private const float ClaimButtonSeconds = 0.45f;

    private readonly Widget _claim;
    private readonly Widget _prize;
    private readonly Node _glow;
    /// <summary>
    /// Must match the look that the constructor builds, with no marks showing, because a first
    /// update to this same state returns early.
    /// </summary>
    private ElitePassRewardType _shown = ElitePassRewardType.Collecting;

    public PassBox(PassRewardInfo reward, bool isPaid)
    {
        Size = new Vector2(330, 226);
        var tone = isPaid ? Tone.Yellow : Tone.Blue;
        var ground = isPaid ? Tone.Violet.Light : Tone.Blue.Light.MixedWith(SKColors.White, 0.45f);
        Add(_glow = new ColourBox(Palette.Glow, 54).AsBackground().WithMargin(-9).Inactive());
        Add(boxButton = new PlainButton
        {
            new Surface(new Slab(tone, Radius: 42, Lip: 12)).AsBackground(),
            new Surface(new Sunburst(SKColors.White.Faded(0.45f), ground))
                .Stretched()
                .WithMargin(new Insets(20, 20, 20, 30)),
            (_prize = Prize(reward.rewardList, isPaid).At(0, 6)),
        }.Stretched());

        Add(claimComplete = new Widget
        {
            new ColourBox(Palette.Night.Faded(0.45f), 47).AsBackground(),
            new Image(Icons.Check).Sized(110).Anchored(Anchor.BottomRight, 14, -10).PoppingIn(),
        }.AsBackground().Inactive());

        claimButton = new TextButton("TexClaim", Tone.Green, width: 250, height: 96).Pulsing(0.06f, 1.1f);
        // UpdateItemState scales this wrapper and not the button, so growing and shrinking stay
        // apart from the button's own pulse.
        Add(_claim = new Widget { claimButton }.Floating(Anchor.Bottom, 0, -54).Inactive());
        Add(padlock.Inactive());
    }

    /// <param name="state">What to show.</param>
    /// <param name="isAnimated">Whether the claim button grows and shrinks instead of switching.</param>
    public void UpdateItemState(ElitePassRewardType state, bool isAnimated = false)
    {
        if (state == _shown)
            return;

        // Stored first, since ShowMarks reads it and may run only when the animation ends.
        _shown = state;
        bool isClaimable = state == ElitePassRewardType.UnClaim;
        padlock.Active = state == ElitePassRewardType.Locked;
        _glow.Active = isClaimable;
        // The prize moves up by 10 to make room for the claim button at the bottom edge.
        _prize.Offset = new Vector2(0, isClaimable ? 16 : 6);

        // Stops a running scale animation, so that it does not compete with the new state.
        _claim.KillTweens();
        if (!isAnimated)
        {
            ShowMarks();
            return;
        }

        // A hidden button grows from nothing; one caught in mid-animation goes on from its present
        // size.
        if (!_claim.Active)
            _claim.Scale = Vector2.Zero;

        // Active even when shrinking, so the movement can be seen; ShowMarks turns it off at the
        // end. The finished mark therefore appears 0.45 s after the change.
        _claim.Active = true;
        _claim.ScaleTo(isClaimable ? 1 : 0, ClaimButtonSeconds)
            .Eased(isClaimable ? Ease.OutBack : Ease.InBack)
            .OnComplete(ShowMarks);
    }

    /// <summary>Sparkles, in answer to a tap that leads somewhere.</summary>
    public void ShowClickFx() => ParticleEmitter.Spawn(Effects.StarBurst, this, Position);

    private static Widget Prize(ElitePassInfo[] entries, bool isPaid)
    {
        // Exactly one entry is shown as icon and amount; an empty list or several entries become a
        // chest.
        if (entries is not [var only])
        {
            // Paid chests have art for 2 to 5 entries, so 7 entries use chest-5.
            string chest = isPaid ? $"chest-{Math.Clamp(entries.Length, 2, 5)}" : "chest-free";
            return new Image(PassParts.Art(chest)).Sized(228, 190);
        }

        return new Row(spacing: 2)
        {
            new Image(only.type.Icon()).Sized(140),
            new Label(only.type.AmountText(only.count), TextStyles.White(60) with { Wraps = false }),
        }.Sized(276, 150);
    }

    private void ShowMarks()
    {
        _claim.Active = _shown == ElitePassRewardType.UnClaim;
        // A stopped animation can leave the wrapper at any size, so it is put back to full for the
        // next direct switch.
        _claim.Scale = Vector2.One;
        claimComplete.Active = _shown == ElitePassRewardType.Finished;
    }
}
