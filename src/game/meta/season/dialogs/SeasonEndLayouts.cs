/*
 * Builds the node trees of the three dialogs that close a season and hands their controls to the
 * logic classes. Each builder fills the fields that the logic uses in OnLoad, so a control left
 * unassigned here is still null there. The end dialog leads to the bank or straight to the
 * unclaimed rewards, and the bank leads on to those rewards if there are some.
 */
namespace Pelmora.Game.Meta;

/// <summary>The dialogs that settle a season: its end, the bonus bank and the rewards left unclaimed.</summary>
internal static class SeasonEndLayouts
{
    /// <summary>
    /// The unclaimed dialog adds 20 more. A dialog here opens its successor before it closes
    /// itself, so the two overlap for a moment and need different orders.
    /// </summary>
    private const int BankOrder = DialogOrder.Dialog + 20;
    private const float TextWidth = 880;

    [Dialog(WindowUIConfig.UISeasonEndDialog)]
    private static Node BuildEnd(UISeasonEndLogic logic)
    {
        // The captions start empty because the logic picks the wording by whether the paid pass is
        // owned. It writes the name to the first field and the rest to the second, so swapping
        // this pair would swap the colours.
        var text = PassParts.OnCream(Caption.None, Caption.None);
        (logic.purchaseElitePass, logic.purchaseElitePass1) = (text.Highlight, text.Rest);
        return new DialogFrame("TexElitePass", out logic.closedButton, Tone.Violet)
        {
            new Showcase(PassParts.Art("finish"), height: 420),
            text,
            (logic.greatButton = new TextButton("TexGreat1", Tone.Green, width: 500)),
        };
    }

    [Dialog(WindowUIConfig.UIPassBankRewardDialog, BankOrder, Motion = DialogMotion.Fade)]
    private static Node BuildBank(UIPassBankRewardLogic logic)
    {
        var shut = new Image(PassParts.Art("bank")).Sized(760, 608);
        var open = new Image(PassParts.Art("bank-open")).Sized(760, 608).Inactive();
        var bank = new Widget { shut, open }.At(0, 10).PoppingIn(delay: 0.15f, duration: 0.45f);
        logic.goldText = new Label("", TextStyles.Gold(124));
        var amount = new Row(spacing: 14) { new Image(Icons.Coin).Sized(140), logic.goldText }.At(0, -400);
        var askToOpen = Celebration.Prompt("TexTapOpen", y: -640);
        var askToGoOn = Celebration.Prompt("TexTapContinue", y: -640);
        var opened = new Widget { amount.PoppingIn(), askToGoOn, Celebration.Confetti() }.Stretched().Inactive();

        // The logic plays this clip by name, waits OpenSeconds, and then starts the coins from the
        // position of the player's node, which is why the player belongs to the bank.
        bank.Add(logic._animator = new ClipPlayer(
            new AnimationClip(UIPassBankRewardLogic.OpenClip, UIPassBankRewardLogic.OpenSeconds, PoseOpening)));
        var page = new Widget
        {
            new Halo(1150).At(0, 10),
            bank,
            Celebration.Title("TexBonusBank", Tone.Violet, y: 640),
            PassParts.OnDark("TexElitePassBonusBank", "TexElitePassBonusBank1").Sized(TextWidth, 170).At(0, 440),
            askToOpen,
            opened,
            (logic.coinFlight = new CoinFlight()),
        }.Stretched();
        // The page covers the ground button, which takes every tap of this dialog, so it has to
        // let input through.
        page.IgnoresInput = true;
        return new Widget { (logic.bgButton = Celebration.Ground()), page }.Stretched();

        // It rattles harder and harder, and springs open.
        void PoseOpening(float time)
        {
            // Halfway to the burst, at 0.225 s, the swing reaches at most 3.5 of its 7. The open
            // bank then grows for 0.3 s and is at full size by 0.75 s, inside the 0.8 s clip.
            const float burst = 0.45f;
            bool isOpen = time >= burst;
            shut.LocalRotation = 7 * (time / burst) * MathF.Sin(time * 55);
            open.Scale = new Vector2(float.Lerp(0.8f, 1, Ease.OutBack.Over(time, burst, 0.3f)));
            shut.Active = !isOpen;
            open.Active = opened.Active = isOpen;
            // Hidden from the first pose on, since the bank may also open by its timer, without a
            // tap.
            askToOpen.Active = false;
        }
    }

    [Dialog(WindowUIConfig.UIPassUnclaimRewardDialog, BankOrder + 20, Dims = false, Motion = DialogMotion.Fade)]
    private static Node BuildUnclaimed(UIPassUnclaimRewardLogic logic)
    {
        var stage = new Widget { new Halo(1150) }.Sized(null, 700).At(0, -70);
        // The rewards are known only once the logic has loaded, so it gets a callback that adds
        // the tiles over the halo.
        logic.showTiles = (tiles, columns) => stage.Add(Celebration.Tiles(tiles, columns));
        var page = new Widget
        {
            (logic.bgButton = Celebration.Ground()),
            stage,
            Celebration.Title("TexPassRewards", Tone.Violet, y: 640),
            PassParts.OnDark("TexElitePassOtherRewards", "TexElitePassOtherRewards1").Sized(TextWidth, 170).At(0, 440),
            (logic.tapToClaimButton = Celebration.Prompt("TexTapClaim", y: -640)),
        }.Stretched();
        return logic.skillLayout = new RewardFlyOut(page, new CoinFlight());
    }
}
