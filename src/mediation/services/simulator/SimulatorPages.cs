/*
 * Builds the simulator's two pages in code and registers them as asset templates. Create
 * instantiates a template under the persistent root and returns the component attached to it. Each
 * builder hands its behaviour the controls it has placed in the tree, so the behaviour needs no
 * search by name.
 */
namespace Kestrow.Mediation;

/// <summary>The layouts of the simulator's two pages, as templates among the assets.</summary>
internal static class SimulatorPages
{
    public const string BannerView = "Prefabs/BannerView";
    public const string FullScreenPage = "Prefabs/FullScreenPage";

    private const float CloseButtonWidth = 240;

    /// <summary>
    /// The fallback font is needed because the full-screen page writes Chinese text into its
    /// labels.
    /// </summary>
    private static readonly TextStyle Centred =
        PageLook.Body with { Align = TextAlign.Centre, Fallback = FallbackFont.SimplifiedChinese };

    /// <summary>
    /// Runs before the first call of Create, so the templates are registered in time. Reading the
    /// two path constants does not trigger it, as they are compiled into the caller.
    /// </summary>
    static SimulatorPages()
    {
        Assets.Register(BannerView, BuildBanner);
        Assets.Register(FullScreenPage, BuildFullScreenPage);
    }

    /// <summary>Makes a page, hidden and kept across scenes, and gives its behaviour.</summary>
    public static T Create<T>(string template) where T : Component =>
        Assets.Instantiate(template, SceneManager.Persistent.Root, active: false).GetComponent<T>()!;

    private static Node BuildBanner()
    {
        var face = new ColourBox(PageLook.Panel).AsBackground();
        var view = new Button { face, PageLook.SimulatedTag("SIMULATED BANNER") }.Named("BannerView");
        var close = CloseButton().Named("Button");
        // The detail page starts inactive, and BannerComponent activates it on a tap.
        var detail = Sheet("BannerDetailPage").With(new Label("Banner detail page", Centred), close).Inactive();
        return new Canvas(PhonePage.Order - 1) { view, detail }.With(new BannerComponent(view, face, detail, close));
    }

    private static Node BuildFullScreenPage()
    {
        // Both labels start empty: Describe fills the content, and the countdown fills the
        // description.
        var content = PageLook.Text("", Centred with { Size = 48 }).Named("AdContent").Anchored(Anchor.Centre, y: 240);
        var description = PageLook.Text("", Centred with { Colour = PageLook.Accent }).Named("AdDescription");
        var click = new PageButton("Click").Named("TriggerClickButton").Anchored(Anchor.Bottom, y: 150);
        var fail = new PageButton("Fail to show").Named("TriggerFailToShowButton").Anchored(Anchor.Bottom);
        var close = CloseButton().Named("CloseButton");
        var panel = Sheet("Panel").With(content, description, click, fail, close);
        // The constructor takes the fail button before the click button. Both have the same type,
        // so swapping them would still compile but would exchange what they do.
        var behaviour = new FullScreenComponent(content, description, fail, click, close);
        return new Canvas(PhonePage.Order) { panel }.With(behaviour);
    }

    /// <summary>
    /// Shared by the banner's detail page and the full-screen panel, so a change here alters both.
    /// </summary>
    private static ColourBox Sheet(string name) => new ColourBox(PageLook.Paper) { Name = name, BlocksInput = true }
        .Stretched()
        .Padded(PageLook.Margin)
        .With(PageLook.SimulatedTag().Anchored(Anchor.TopLeft));

    private static PageButton CloseButton() =>
        new("Close", isPrimary: true) { Stretch = Axes.None, Width = CloseButtonWidth, Anchor = Anchor.TopRight };
}
