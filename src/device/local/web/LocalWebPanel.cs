/*
 * Puts a WebPanelView on a full-screen phone page and fills it with text. Init has to come first,
 * since without a view LoadUrl shows nothing. LoadUrl reads bundled addresses from the assets and
 * fetches others over HTTP, with a placeholder meanwhile. Destroy closes the page and drops the
 * view, which also makes a late answer go unused.
 */
namespace Pelmora.Device;

/// <summary>Shows a bundled or fetched page as scrolling text inside the window.</summary>
public sealed class LocalWebPanel : IWebPanel
{
    public const string PageName = "WebPanel";

    private const string BundledSource = "Included with the game";

    private static readonly TimeSpan LoadTimeout = TimeSpan.FromSeconds(20);

    private static readonly Dictionary<string, string> BundledFiles = new()
    {
        [BundledPages.Terms] = "legal/terms.txt",
        [BundledPages.Privacy] = "legal/privacy.txt",
    };

    private PhonePage? _page;
    private WebPanelView? _view;
    /// <summary>
    /// The address asked for last, against which a finished fetch checks that it is still wanted.
    /// </summary>
    private string? _url;

    public void Init(WebPanelStyle style, int marginTop, int marginBottom, IWebCallback callback)
    {
        _view = new WebPanelView(style, callback).Padded(new Insets(Top: marginTop, Bottom: marginBottom));
        _page = PhonePage.OpenFull(PageName, _view);
    }

    public void LoadUrl(string url)
    {
        _url = url;
        // A bundled file that yields null gives a page with no blocks, titled with the product
        // name.
        if (BundledFiles.TryGetValue(url, out var file))
            _view?.Show(TextPage.FromText(Assets.ReadText(file) ?? "", Application.ProductName), BundledSource);
        else
            FetchAsync(url).Forget();
    }

    public void Destroy()
    {
        _page?.Close();
        _page = null;
        _view = null;
    }

    private async Task FetchAsync(string url)
    {
        // Runs before the first await, so the placeholder is up when LoadUrl returns. If A is
        // loaded and then B, the answer for A finds B in _url and is dropped.
        _view?.Show(new TextPage("Loading…", []), url);
        var answer = await Phone.Http.GetAsync(url, LoadTimeout);

        // The panel may have been closed, or sent to another address, meanwhile.
        if (_url != url || _view is null)
            return;

        // The host serves as the title if the page has no heading at its top; the address is
        // parsed only after a successful answer.
        var page = answer.IsSuccess
            ? TextPage.FromHtml(answer.Body, new Uri(url).Host)
            : TextPage.FromText($"The page could not be loaded.\n{Reason(answer)}", "Page not available");
        _view.Show(page, url);
    }

    // In words of our own: the error texts of a failed request may quote whatever the server sent.
    private static string Reason(HttpAnswer answer) => answer.Failure switch
    {
        HttpFailure.ErrorStatus => $"The server answered with the status {(int)answer.Status}.",
        HttpFailure.NoConnection => "There is no connection to the server.",
        HttpFailure.NameResolution => "The server's name is not known.",
        HttpFailure.SecureChannel => "The server's certificate could not be trusted.",
        HttpFailure.Interrupted => "The connection broke off before the page was complete.",
        HttpFailure.InvalidResponse => "The server's answer was not a web page.",
        HttpFailure.Timeout => "The server took too long to answer.",
        HttpFailure.InvalidAddress => "The address is not a web address.",
        _ => "Something went wrong on the way.",
    };
}
