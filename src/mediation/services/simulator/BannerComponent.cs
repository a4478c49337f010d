/*
 * Shows a simulated banner and raises events as a tap opens its detail page and the close button
 * hides that page again. The owner calls Place to size and anchor the view, while Awake wires the
 * two buttons. A tap starts the OpenDetail routine, which raises Clicked at once and DetailOpened
 * after a delay.
 */
using System.Collections;
using SkiaSharp;

namespace Kestrow.Mediation;

/// <summary>The simulated banner's view, with the detail page that a tap on it opens.</summary>
internal sealed class BannerComponent(Button view, ColourBox face, Widget detailPage, Button closeButton) : Component
{
    private const int AdaptiveWidth = 1080;
    private const float DetailOpeningSeconds = 0.5833333f;

    private static readonly SKColor[] Colours =
        [SKColors.Red, new(255, 235, 4), SKColors.Blue, SKColors.Lime, SKColors.Gray];

    public event Action? Clicked;

    public event Action? DetailOpened;

    public event Action? DetailClosed;

    public void Place(AdSize adSize, AdPosition adPosition)
    {
        // The adaptive width replaces the width alone; the height still comes from adSize.
        int width = adSize.IsBannerOrLeaderBoard && Mediation.AdaptiveBanner ? AdaptiveWidth : adSize.Width;
        var margins = PluginManagerHelper.GetVerticalMargins(adSize);
        float top = ToCanvas(margins.Top);
        float bottom = ToCanvas(margins.Bottom);
        // Offsets count upwards, so a top margin is negated. With canvas margins of 30 at the top
        // and 10 at the bottom, Top gives -30, Center gives -20 and Bottom gives 10.
        var (anchor, y) = adPosition switch
        {
            AdPosition.Top => (Anchor.Top, -top),
            AdPosition.Center => (Anchor.Centre, bottom - top),
            AdPosition.Bottom => (Anchor.Bottom, bottom),
            _ => throw new ArgumentOutOfRangeException(nameof(adPosition)),
        };
        view.Sized(ToCanvas(width), ToCanvas(adSize.Height)).Anchored(anchor, 0, y);
    }

    protected override void Awake()
    {
        face.Colour = Chance.Decoration.Pick(Colours);
        view.Clicked += () => Mediation.Context.StartRoutine(OpenDetail());
        closeButton.Clicked += () =>
        {
            detailPage.Active = false;
            DetailClosed?.Invoke();
        };
    }

    private static float ToCanvas(int dp) => Utils2.Dp2CanvasDimension(dp, Mediation.IsPadDevice());

    private IEnumerator OpenDetail()
    {
        // Close stays disabled until DetailOpened has been raised, so the button cannot report a
        // close before the opening.
        closeButton.Interactable = false;
        detailPage.Active = true;
        Clicked?.Invoke();
        yield return new WaitForRealSeconds(DetailOpeningSeconds);
        DetailOpened?.Invoke();
        closeButton.Interactable = true;
    }
}
