namespace Pelmora.Game.Shell;

/// <summary>The input blocker, the cover between scenes and the toast.</summary>
internal static class OverlayLayouts
{
    public const string Blocker = "UI-Lock";
    public const string Cover = "UI-Load";
    public const string Toast = "UI-Toast";

    [Asset(ResourceLoad.TemplatePrefix + Blocker)]
    private static Node BuildBlocker() => new Canvas(DialogOrder.Blocker) { Name = Blocker, BlocksInput = true };

    [Asset(ResourceLoad.TemplatePrefix + Cover)]
    private static Node BuildCover() => new Node(Cover) { Alpha = 0 }.With(new UISceneLoadLogic());
}
