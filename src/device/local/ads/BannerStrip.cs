/*
 * Shows a tip in a tappable strip across the full width of the screen, at the anchor its owner
 * picks. A tap and the owner's refresh both go through ShowNextTip, which takes its turn from a
 * counter shared by all strips. A new strip therefore goes on where the last one stopped.
 */
namespace Pelmora.Device;

/// <summary>
/// The placeholder banner: one tip in the strip that the game keeps free. A tap turns to the next tip.
/// </summary>
public sealed class BannerStrip : Canvas
{
    private const float PictureSide = 112;

    private readonly Image _picture = new Image().Sized(PictureSide);
    private readonly Label _title = PageLook.Text("", PageLook.Title with { Size = 40, Wraps = false });
    private readonly Label _summary = PageLook.Text("", PageLook.Caption with { Wraps = false });

    /// <summary>
    /// The order is one less than that of the phone's pages, which keeps the two apart in the
    /// stacking.
    /// </summary>
    internal BannerStrip(Anchor anchor, Action clicked) : base(PhonePage.Order - 1)
    {
        var strip = new Button
        {
            new ColourBox(PageLook.Paper).AsBackground(),
            PageLook.Divider().Floating(Anchor.Top),
            new Row(spacing: 24)
            {
                PageLook.Thumbnail(_picture, cornerRadius: 20),
                new Column
                {
                    new Row(spacing: 16) { _title.Growing(), PageLook.SimulatedTag("SIMULATED AD") }
                        .Stretched(Axes.Horizontal),
                    _summary,
                }.Growing(),
            }.Stretched().Padded((24, 0)),
        };
        strip.Clicked += ShowNextTip;
        // Added second, so the tip has already turned when the owner hears of the tap.
        strip.Clicked += clicked;
        Add(strip.Sized(Screen.Width, Screen.BannerHeight).Anchored(anchor));
        ShowNextTip();
    }

    /// <summary>
    /// Title and summary do not wrap, so a tip must fit one line each.
    /// </summary>
    internal void ShowNextTip()
    {
        var tip = AdTip.NextForBanner();
        _picture.Picture = Picture.Svg(tip.Art);
        _title.Text = $"Tip: {tip.Title}";
        _summary.Text = tip.Summary;
    }
}
