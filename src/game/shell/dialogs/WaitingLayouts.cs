namespace Pelmora.Game.Shell;

/// <summary>The dialogs that only ask the player to wait: for a level, for the store, for an advertisement.</summary>
internal static class WaitingLayouts
{
    private const string AllDots = "...";

    private static TextStyle Lettering => TextStyles.White(68) with { Wraps = false };

    [Dialog(WindowUIConfig.UILoadingDialog, DialogOrder.Cover, Dims = false, Motion = DialogMotion.None)]
    private static Node BuildLoading(UILoadLogic logic)
    {
        var style = SignPlate.Lettering(112);
        float fit = Math.Min(1, 700 / new Label(Languages.LAODING + AllDots, style).Size.X);
        return logic._animator = new LoadingCurtain(
            Steady(Languages.LAODING + AllDots, style with { Size = style.Size * fit }, out logic.loadText));
    }

    [Dialog(WindowUIConfig.UIWaitingPayDialog, DialogOrder.Waiting, Motion = DialogMotion.FadeIn)]
    private static Node BuildWaitingPay(UIWaitingPayLogic logic) => UnderSpinner(new Row
    {
        ((Caption)"TexPurchasing").ToLabel(Lettering),
        Steady(AllDots, Lettering, out logic.point),
    });

    [Dialog(WindowUIConfig.UIADLoadingDialog, DialogOrder.Waiting, Motion = DialogMotion.FadeIn)]
    private static Node BuildAdLoading(UIADLoadingLogic logic) =>
        UnderSpinner(((Caption)"TexAdLoading").ToLabel(Lettering));

    private static Column UnderSpinner(Widget words) =>
        new Column(spacing: 50) { new Spinner(), words }.WithMargin((60, 0)).PoppingIn(duration: 0.25f);

    /// <summary>
    /// Keeps room for the longest text, so that words do not jump about while their dots come and go.
    /// </summary>
    private static Widget Steady(string longest, TextStyle style, out Label label) => new()
    {
        new Label(longest, style) { Alpha = 0 },
        (label = new Label("", style).Anchored(Anchor.Left)),
    };
}
