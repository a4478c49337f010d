/*
 * Builds two assets by key. BuildScene makes the canvas with the bar and the activity, and the
 * LoadSplashUI on that canvas instantiates BuildPicture's scenery by AssetName, as the first
 * child.
 */
namespace Pelmora.Game.Shell;

/// <summary>The first scene: the title scenery over a progress bar.</summary>
internal static class SplashLayout
{
    public const string AssetName = "UI-Splash";

    /// <summary>Over the scenes and under the privacy dialog.</summary>
    private const int Order = DialogOrder.Dialog - 100;

    private const float Groove = 9;

    [Asset(ResourceLoad.TemplatePrefix + AssetName)]
    private static Node BuildPicture() => new TitleScenery();

    [Asset(SplashActivity.SceneKey)]
    private static Node BuildScene()
    {
        var splash = new SplashActivity();
        // The groove is the full bar plus 9 on each side: 590 by 45 becomes 608 by 63.
        var groove = SplashActivity.FullBar + new Vector2(2 * Groove);
        // Hidden until SplashActivity.StartLoader switches it on.
        var fill = new Surface(new Bead(Tone.Yellow, Outline: 0)).Anchored(Anchor.Left, Groove).Inactive();
        splash.fillAmount = splash.progressObject = fill;
        splash.progressTex = new Label(Locale.TexLoading(), TextStyles.White(52)).Sized(900, 70);
        var progress = new Column(spacing: 26)
        {
            new Surface(Well.Dark()) { fill }.Sized(groove.X, groove.Y),
            splash.progressTex,
        }.At(0, -560).PoppingIn(delay: 0.4f);

        return new Canvas(Order) { progress, new LoadSplashUI(), splash }.Named("Launcher");
    }
}
