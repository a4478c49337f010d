/*
 * Builds and runs the full-screen placeholder ad in its two forms. An interstitial offers its
 * buttons at once, while a rewarded page starts a countdown routine that fills the footer itself.
 * The page reports only through events, which the caller attaches after Open returns. Both ways of
 * closing a rewarded page raise Closed, so only an earlier Watched tells that the reward was
 * earned.
 */
using System.Collections;

namespace Pelmora.Device;

/// <summary>
/// The placeholder full-screen ad. A rewarded one counts down, and closing it before the end earns nothing.
/// </summary>
public sealed class AdPage
{
    public const string InterstitialName = "InterstitialAd";
    public const string RewardedName = "RewardedAd";
    public const string Close = "Close";
    public const string Collect = "Collect reward";
    public const string CloseEarly = "Close without reward";
    public const string NextTip = "Another tip";
    public const float RewardSeconds = 5;

    private const float PictureSide = 720;
    /// <summary>
    /// The screen's width less the page padding on both sides, so a full bar spans the content
    /// exactly.
    /// </summary>
    private const float BarWidth = Screen.Width - 2 * PageLook.Margin;
    private const float BarHeight = 16;

    private static readonly TextStyle Centred = PageLook.Body with { Align = TextAlign.Centre };

    private readonly Image _picture = new Image().Sized(PictureSide);
    private readonly Label _title = PageLook.Text("", PageLook.Title with { Size = 72, Align = TextAlign.Centre });
    private readonly Label _text = PageLook.Text("", Centred with { Size = 42, Colour = PageLook.Muted });
    private readonly Column _footer = new Column(spacing: 24).Stretched(Axes.Horizontal);
    private readonly PhonePage _page;

    private AdPage(bool isRewarded)
    {
        ShowNextTip();
        _page = PhonePage.OpenFull(isRewarded ? RewardedName : InterstitialName, new Column(spacing: 36)
        {
            PageLook.Header(isRewarded ? "Rewarded advertisement" : "Advertisement"),
            PageLook.Divider(),
            new Column(spacing: 28)
            {
                PageLook.Thumbnail(_picture, cornerRadius: 56).WithMargin(new Insets(Bottom: 20)),
                _title,
                _text.Sized(null, 180),
            }.Stretched(Axes.Horizontal).Growing(),
            _footer,
        }.Padded(PageLook.Margin));

        // The countdown reads _page, so it may start only once the field is assigned.
        if (isRewarded)
            Routine.Start(CountDown());
        else
            _footer.With(new PageButton(NextTip, TurnPage), new PageButton(Close, Dismiss, isPrimary: true));
    }

    /// <summary>
    /// Raised when the player turns to another tip, which only the interstitial's footer offers.
    /// </summary>
    internal event Action? Clicked;

    /// <summary>Raised when the countdown has run out.</summary>
    internal event Action? Watched;

    internal event Action? Closed;

    internal static AdPage Open(bool isRewarded) => new(isRewarded);

    /// <summary>
    /// Runs one step a frame. Since RewardSeconds is above zero, the loop yields at least once
    /// before Watched is raised, which leaves the opener time to subscribe.
    /// </summary>
    private IEnumerator CountDown()
    {
        var status = PageLook.Text("", Centred with { Weight = FontWeight.ExtraBold });
        var progress = new ColourBox(PageLook.Accent, BarHeight / 2).Anchored(Anchor.Left);
        var closeEarly = new PageButton(CloseEarly, Dismiss);
        _footer.With(
            status,
            new ColourBox(PageLook.Line, BarHeight / 2).Sized(BarWidth, BarHeight).With(progress),
            closeEarly.WithMargin(new Insets(Top: 20)));

        for (float seconds = 0; seconds < RewardSeconds; seconds += Time.RealDeltaTime)
        {
            // Rounding up keeps the text from showing 0 while time is left: at 4.2 seconds it
            // reads 1.
            status.Text = $"Reward in {MathF.Ceiling(RewardSeconds - seconds)} s";
            // Starts as wide as it is high, so that the rounded bar begins as a dot; at 2.5
            // seconds it is halfway between that and BarWidth.
            progress.Sized(float.Lerp(BarHeight, BarWidth, seconds / RewardSeconds), BarHeight);
            yield return null;
            // The page may have been closed during the frame. Leaving here keeps the labels of a
            // destroyed page untouched and Watched unraised.
            if (_page.IsDestroyed)
                yield break;
        }

        status.Text = "Reward earned";
        progress.Sized(BarWidth, BarHeight);
        // The new button takes over the old one's margin, which is read before that button is
        // destroyed, so it stands in the same place.
        _footer.Add(new PageButton(Collect, Dismiss, isPrimary: true).WithMargin(closeEarly.Margin));
        closeEarly.Destroy();
        Watched?.Invoke();
    }

    private void ShowNextTip()
    {
        var tip = AdTip.NextForPage();
        _picture.Picture = Picture.Svg(tip.Art);
        _title.Text = tip.Title;
        _text.Text = tip.Text;
    }

    private void TurnPage()
    {
        ShowNextTip();
        Clicked?.Invoke();
    }

    private void Dismiss()
    {
        _page.Close();
        Closed?.Invoke();
    }
}
