/*
 * Lays out a page's title, source and text blocks, and passes the user's choices to the callback.
 * The constructor builds the fixed frame once; Show then replaces the content for each page.
 * Buttons and Escape only call the callback and do not close anything here. Scrolling by any route
 * raises Scrolled, which moves the thumb through PlaceThumb.
 */
using System.Numerics;

namespace Pelmora.Device;

/// <summary>
/// The web panel's layout: a title bar, the scrolling text and, in one style, the two answers. The keys scroll it as
/// they would a browser's page, and Escape closes it without an answer.
/// </summary>
internal sealed class WebPanelView : Column
{
    private const float BarPadding = 36;
    private const float WheelNotch = 160;
    private const float ThumbHeight = 220;
    private const float ThumbWidth = 12;

    private static readonly TextStyle Heading = PageLook.Title with { Size = 46 };

    private readonly Label _title = PageLook.Text("", PageLook.Title).Sized(null, 124).Growing();
    private readonly Label _source = PageLook.Text("", PageLook.Caption).Sized(null, 56).Growing();
    private readonly Column _text = new Column(spacing: 24).Stretched(Axes.Horizontal).Padded((PageLook.Margin, 48));
    private readonly ColourBox _thumb = new ColourBox(PageLook.Line, ThumbWidth / 2).Sized(ThumbWidth, ThumbHeight);
    /// <summary>
    /// Made in the constructor because a field initializer cannot refer to _text.
    /// </summary>
    private readonly ScrollView _scroll;

    public WebPanelView(WebPanelStyle style, IWebCallback callback)
    {
        _scroll = new ScrollView(_text).Stretched();
        _scroll.Scrolled += PlaceThumb;

        Add(new KeyReader(this, callback));
        // Undoes the horizontal stretch that PageButton sets on itself, which leaves the rest of
        // the line to the growing title.
        var close = new PageButton("Close", callback.OnWebClose).Stretched(Axes.None);
        Add(Bar(new Column(spacing: 12) { Line(_title, close), Line(PageLook.SimulatedTag(), _source) }));
        Add(PageLook.Divider());
        Add(new Widget { _scroll, _thumb.Floating(Anchor.TopRight) }.Stretched().Growing());
        // Other styles end here, with no buttons for an answer.
        if (style != WebPanelStyle.AgreeOrRefuse)
            return;

        Add(PageLook.Divider());
        Add(Bar(Line(
            new PageButton("Decline", callback.OnPerformActionReject).Growing(),
            new PageButton("Agree", callback.OnPerformActionAgree, isPrimary: true).Growing())));
    }

    /// <param name="source">Where the page came from, for the line under the title.</param>
    public void Show(TextPage page, string source)
    {
        _title.Text = page.Title;
        _source.Text = source;
        // The blocks of the previous page must go first, or the new ones would be added below
        // them.
        _text.DestroyChildren();
        foreach (var block in page.Blocks)
        {
            _text.Add(block.IsHeading
                ? PageLook.Text(block.Text, Heading).WithMargin(new Insets(Top: 24))
                : PageLook.Text(block.Text, PageLook.Body));
        }

        _scroll.ScrollPosition = 0;
        // Called directly because the range can change while the position stays 0, as when a short
        // page follows a long one.
        PlaceThumb();
    }

    private static Row Line(Widget left, Widget right) =>
        new Row(spacing: 28) { left, right }.Stretched(Axes.Horizontal);

    private static Widget Bar(Widget content) =>
        content.Stretched(Axes.Horizontal).Padded((PageLook.Margin, BarPadding));

    private void OnKey(Key key, IWebCallback callback)
    {
        // A page key moves one notch less than the visible height, to keep some text in sight: a
        // height of 1600 gives 1600 / 160 - 1 = 9 notches. Low panels still move by one.
        var page = MathF.Max(1, _scroll.Size.Y / WheelNotch - 1);
        IDraggable scroll = _scroll;
        switch (key)
        {
            case Key.Up:
                scroll.Wheel(1);
                break;
            case Key.Down:
                scroll.Wheel(-1);
                break;
            case Key.PageUp:
                scroll.Wheel(page);
                break;
            case Key.PageDown:
                scroll.Wheel(-page);
                break;
            case Key.Home:
                _scroll.ScrollPosition = 0;
                break;
            case Key.End:
                _scroll.ScrollPosition = _scroll.ScrollRange;
                break;
            case Key.Escape:
                callback.OnWebClose();
                break;
        }
    }

    private void PlaceThumb()
    {
        var range = _scroll.ScrollRange;
        // A page that fits has no range, so the share is 0 without a division and the thumb is
        // hidden.
        var share = range > 0 ? Math.Clamp(_scroll.ScrollPosition / range, 0, 1) : 0;
        // The way left to the thumb after its own height and a gap at both ends: a height of 2000
        // leaves 2000 - 220 - 24 = 1756.
        var travel = _scroll.Size.Y - ThumbHeight - 2 * ThumbWidth;
        _thumb.Alpha = range > 0 ? 1 : 0;
        // Negative offsets lead left and down from the top right corner. Halfway through that
        // example, y is -12 - 878 = -890.
        _thumb.Offset = new Vector2(-ThumbWidth, -ThumbWidth - share * travel);
    }

    /// <summary>Hears the keys for as long as the panel is shown.</summary>
    private sealed class KeyReader(WebPanelView view, IWebCallback callback) : Component
    {
        protected override void OnEnable() => Keyboard.KeyPressed += OnKey;

        /// <summary>
        /// Keyboard's event is static and would otherwise go on calling into a closed panel.
        /// </summary>
        protected override void OnDisable() => Keyboard.KeyPressed -= OnKey;

        private void OnKey(Key key) => view.OnKey(key, callback);
    }
}
