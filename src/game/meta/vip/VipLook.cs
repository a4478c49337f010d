namespace Pelmora.Game.Meta;

/// <summary>The crown and the colours by which each VIP pass is told from the others.</summary>
/// <param name="Crown">The name of its picture.</param>
/// <param name="Tone">Of its row and its frame.</param>
/// <param name="Accent">Of its texts on cream.</param>
/// <param name="Benefit">Of the benefits in its shop row.</param>
/// <param name="Link">Of the links under its detail dialog.</param>
/// <param name="Terms">Of the terms there.</param>
internal sealed record VipLook(string Crown, Tone Tone, SKColor Accent, SKColor Benefit, SKColor Link, SKColor Terms)
{
    public static readonly string[] BenefitKeys = ["TexNoForcedAds", "TexExtraTime", "TexDailyRewards"];

    public static VipLook Of(PayVip vip) => vip switch
    {
        PayVip.Vip3 => new("crown-3", Tone.Teal, 0xFF1F7D88, 0xFF317C98, 0xFFA4DCE0, 0xFFE5FAFF),
        PayVip.Vip7 => new("crown-7", Tone.Violet, 0xFF865BAB, 0xFF865BAB, 0xFFDDB9FC, 0xFFF5E5FF),
        _ => new("crown-30", Tone.Red, 0xFFBC693F, 0xFF9B6143, 0xFFEEB3AC, 0xFFFFE8E5),
    };
}
