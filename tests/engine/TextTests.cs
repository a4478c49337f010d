/*
 * Checks how text is broken into lines, weighted, shrunk and searched for links. Most cases build
 * a TextBlock from a text, a style and a limit and read its result directly; the link test shows a
 * Label on a headless host and taps it.
 */
using Pelmora.Headless;
using static Pelmora.Tests.EngineTests.EngineRig;

namespace Pelmora.Tests.EngineTests;

public class TextTests
{
    [Theory]
    [InlineData("Drop every plate", 260, "Drop every|plate")]
    [InlineData("Get an extra minute to go on", 520, "Get an extra|minute to go on")]
    [InlineData("Here is a gift for you! Have fun", 520, "Here is a gift for you!|Have fun")]
    [InlineData("Сними все пластины", 260, "Сними все|пластины")]
    [InlineData("ネジを外して。次へ", 250, "ネジを外し|て。次へ")]
    [InlineData("取下所有螺絲吧", 170, "取下所有|螺絲吧")]
    [InlineData("one\n\n<color=#FF000080>t</color><u>wo</u> <i>", 999, "one||two <i>")]
    public void Text_wraps_where_its_script_allows(string text, float width, string lines) => Isolated.Run(() =>
    {
        // A bar in the expected string marks a line break. In the Japanese case six signs of 40
        // would fit into 250, but the full stop may not begin a line, so the sign before it moves
        // down too. In the last case the empty line stays, and a tag that is not closed is kept as
        // text.
        var block = new TextBlock(text, new TextStyle(40), new Vector2(width, 999));

        Assert.Equal(lines.Split('|'), block.Lines);
        Assert.Equal((40, false), (block.FontSize, block.HasMissingGlyph));
    });

    [Fact]
    public void Bold_text_is_set_one_weight_heavier() => Isolated.Run(() =>
    {
        var style = new TextStyle(40) { Weight = FontWeight.SemiBold };
        var limit = new Vector2(999);
        var tagged = new TextBlock("<b>Heavy</b>", style, limit);

        Assert.Equal(["Heavy"], tagged.Lines);
        // Size stands in for the weight here: a heavier cut of the same word measures differently.
        Assert.Equal(new TextBlock("Heavy", style with { Weight = FontWeight.ExtraBold }, limit).Size, tagged.Size);
        Assert.NotEqual(new TextBlock("Heavy", style, limit).Size, tagged.Size);
    });

    [Fact]
    public void Text_shrinks_before_it_breaks_a_word_and_never_leaves_its_room() => Isolated.Run(() =>
    {
        var style = new TextStyle(80) { Outline = SkiaSharp.SKColors.Black };
        var shrunk = new TextBlock("Schraubendreher", style, new Vector2(400, 300));
        Assert.False(shrunk.BreaksWord);
        Assert.InRange(shrunk.FontSize, style.SmallestSize, 79);

        // These limits are too narrow, too low, and both. Breaking a word is allowed here; leaving
        // the room is not, apart from 0.1 for rounding.
        foreach (var limit in new Vector2[] { new(120, 400), new(300, 50), new(60, 40) })
        {
            var size = new TextBlock("Schraubendreher holen", style, limit).Size;
            Assert.True(size.X <= limit.X + 0.1 && size.Y <= limit.Y + 0.1, $"{size} in {limit}");
        }

        Assert.True(new TextBlock("\u0E01", style, new Vector2(100)).HasMissingGlyph);
    });

    [Fact]
    public void A_click_finds_the_link_under_it() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var clicked = new List<TextLink>();
        var label = new Label("<link=\"01\">Terms</link> and also the <link=02>Policy</link>", new TextStyle(40));
        label.LinkClicked += (link, _) => clicked.Add(link);
        Show(label);

        // The label is centred on the origin, so 30 in from either end hits a link, and the tap in
        // the middle hits plain text and must add nothing. Links are numbered by their place in
        // the text, with or without quotes around the id.
        host.Tap(World(label.Size.X / 2 - 30, 0));
        host.Tap(Vector2.Zero);
        host.Tap(World(30 - label.Size.X / 2, 0));

        Assert.Equal([new TextLink(1, "02"), new TextLink(0, "01")], clicked);
    });
}
