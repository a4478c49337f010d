using System.Net;
using System.Text.RegularExpressions;

namespace Pelmora.Device;

/// <summary>A page reduced to headings and paragraphs: nothing in it is run, followed or fetched.</summary>
internal sealed partial record TextPage(string Title, IReadOnlyList<TextPage.Block> Blocks)
{
    // A page from outside may be of any size, and every block becomes a picture.
    private const int MaxSourceLength = 512 * 1024;
    private const int MaxBlockLength = 1500;
    private const int MaxBlocks = 300;
    private const string HeadingMark = "# ";
    private const RegexOptions MarkupOptions =
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
        | RegexOptions.Singleline | RegexOptions.NonBacktracking;

    private static readonly Regex Unseen =
        new(@"<!--.*?-->|<head\b.*?</head>|<script\b.*?</script>|<style\b.*?</style>", MarkupOptions);

    private static readonly Regex Heading = new(@"<h[1-6]\b[^>]*>", MarkupOptions);
    private static readonly Regex Break = new(@"</?(p|div|br|li|tr|section|h[1-6])\b[^>]*>", MarkupOptions);
    private static readonly Regex Tag = new("<[a-z/!][^>]*>", MarkupOptions);

    [GeneratedRegex(@"[\s\p{Cc}]+")]
    private static partial Regex Blanks { get; }

    /// <summary>Reads one block from each line; "# " starts a heading, and a heading at the top is the title.</summary>
    public static TextPage FromText(string text, string defaultTitle)
    {
        var blocks = text.Split('\n')
            .Select(line => Blanks.Replace(line, " ").Trim())
            .Where(line => line is not ("" or "#"))
            .SelectMany(line => line.Chunk(MaxBlockLength), (_, piece) => Block.Of(new string(piece)))
            .Take(MaxBlocks)
            .ToList();
        return blocks is [{ IsHeading: true } title, .. var rest] ? new(title.Text, rest) : new(defaultTitle, blocks);
    }

    public static TextPage FromHtml(string html, string defaultTitle)
    {
        var text = html.Length > MaxSourceLength ? html[..MaxSourceLength] : html;
        if (!Tag.IsMatch(text))
            return FromText(text, defaultTitle);

        text = Blanks.Replace(Unseen.Replace(text, ""), " ");
        text = Break.Replace(Heading.Replace(text, $"\n{HeadingMark}"), "\n");
        return FromText(WebUtility.HtmlDecode(Tag.Replace(text, "")), defaultTitle);
    }

    /// <summary>One heading or paragraph.</summary>
    public sealed record Block(string Text, bool IsHeading)
    {
        public static Block Of(string line) => line.StartsWith(HeadingMark, StringComparison.Ordinal)
            ? new Block(line[HeadingMark.Length..], IsHeading: true)
            : new Block(line, IsHeading: false);
    }
}
