/*
 * Builds the node trees of the shared overlays, which WindowUIManager and ToastPresenter request
 * by the bare names, keep, and then switch on and off through Active.
 */
namespace Pelmora.Game.Shell;

/// <summary>The input blocker, the cover between scenes and the toast.</summary>
internal static class OverlayLayouts
{
    public const string Blocker = "UI-Lock";
    public const string Cover = "UI-Load";
    public const string Toast = "UI-Toast";

    [Asset(ResourceLoad.TemplatePrefix + Blocker)]
    private static Node BuildBlocker() => new Canvas(DialogOrder.Blocker) { Name = Blocker, BlocksInput = true };

    /// <summary>
    /// Alpha starts at 0 because UISceneLoadLogic fades from the current alpha, so the first rise
    /// runs from 0 to 1.
    /// </summary>
    [Asset(ResourceLoad.TemplatePrefix + Cover)]
    private static Node BuildCover() =>
        new Canvas(DialogOrder.Cover) { Name = Cover, Alpha = 0, BlocksInput = true }
            .With(new Backdrop(), new Spinner())
            .With(new UISceneLoadLogic());

    /// <summary>
    /// Keep exactly one Label in here: ToastPresenter sets a message through Single(), which throws
    /// otherwise.
    /// </summary>
    [Asset(ResourceLoad.TemplatePrefix + Toast)]
    private static Node BuildToast() => new Canvas(DialogOrder.Toast)
    {
        new Widget("Toast")
        {
            new Surface(new Well(Palette.Night.Faded(0.94f), Radius: 60)).AsBackground(),
            new Label(Locale.TexAgainLater(), TextStyles.White(50)).Named("Text"),
        }.Padded((60, 36)).WithMargin((60, 0)).At(0, 260).PoppingIn(duration: 0.2f),
    }.Named(Toast);
}
