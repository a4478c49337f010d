namespace Pelmora.Game.Meta;

/// <summary>The crown and the colours by which each VIP pass is told from the others.</summary>
/// <param name="State">Of the pictures that switch from pass to pass.</param>
/// <param name="Tone">Of its row and its frame.</param>
/// <param name="Accent">Of its texts on cream.</param>
/// <param name="Benefit">Of the benefits in its shop row.</param>
/// <param name="Link">Of the links under its detail dialog.</param>
/// <param name="Terms">Of the terms there.</param>
internal sealed record VipLook(
    SwitchState State, Tone Tone, SKColor Accent, SKColor Benefit, SKColor Link, SKColor Terms)
{
    public static readonly string[] BenefitKeys = ["TexNoForcedAds", "TexExtraTime", "TexDailyRewards"];

    public Picture Crown => GoodsParts.Art(State switch
    {
        SwitchState.DEFAULT => "crown-3",
        SwitchState.SKIN => "crown-7",
        _ => "crown-30",
    });

    public static VipLook Of(SwitchState state) => state switch
    {
        SwitchState.DEFAULT => new(state, Tone.Teal, 0xFF1F7D88, 0xFF317C98, 0xFFA4DCE0, 0xFFE5FAFF),
        SwitchState.SKIN => new(state, Tone.Violet, 0xFF865BAB, 0xFF865BAB, 0xFFDDB9FC, 0xFFF5E5FF),
        _ => new(state, Tone.Red, 0xFFBC693F, 0xFF9B6143, 0xFFEEB3AC, 0xFFFFE8E5),
    };

    public static VipLook Of(PayVip vip) => Of(vip switch
    {
        PayVip.Vip3 => SwitchState.DEFAULT,
        PayVip.Vip7 => SwitchState.SKIN,
        _ => SwitchState.HIGHLIGHT,
    });

    public static VipLook Of(Goods goods) => Of((VipPlan.Of(goods) ?? VipPlan.Longest).Vip);

    /// <summary>An image that shows the crown of whichever pass it is switched to.</summary>
    public static SwitchesImage Crowns() => new(Of(SwitchState.DEFAULT).Crown)
    {
        SkinSprite = Of(SwitchState.SKIN).Crown,
        HighlightSprite = Of(SwitchState.HIGHLIGHT).Crown,
    };

    public static void Recolour(Label[] texts, SKColor colour)
    {
        foreach (var text in texts)
        {
            text.Style = text.Style with { Colour = colour };
        }
    }
}
