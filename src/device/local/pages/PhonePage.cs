using System.Numerics;

namespace Pelmora.Device;

/// <summary>A page of the phone, over everything of the game: it takes all input and outlives scene changes.</summary>
public sealed class PhonePage : Canvas
{
    /// <summary>Above the game's dialogs, covers and input blocker.</summary>
    public const int Order = 20000;

    private const float EntranceSeconds = 0.22f;
    private const float SheetCornerRadius = 56;

    private PhonePage(string name, Widget background) : base(Order)
    {
        Name = name;
        BlocksInput = true;
        Add(background.AsBackground());
        background.Alpha = 0;
        background.FadeTo(1, EntranceSeconds).InRealTime();
        this.KeepAcrossScenes();
    }

    /// <summary>Opens a page that fills the screen.</summary>
    public static PhonePage OpenFull(string name, Widget content) =>
        new PhonePage(name, new ColourBox(PageLook.Paper)).With(content.Stretched());

    /// <summary>Opens a sheet that slides up from the bottom edge over the dimmed game.</summary>
    public static PhonePage OpenSheet(string name, Widget content)
    {
        // The lower corners hang below the screen, so that only the upper ones are seen rounded.
        var sheet = new ColourBox(PageLook.Paper, SheetCornerRadius)
            .Stretched(Axes.Horizontal)
            .Anchored(Anchor.Bottom)
            .WithMargin(new Insets(Bottom: -SheetCornerRadius))
            .Padded((Insets)PageLook.Margin with { Bottom = PageLook.Margin + SheetCornerRadius })
            .With(content.Stretched(Axes.Horizontal));
        var page = new PhonePage(name, new ColourBox(PageLook.Scrim)).With(sheet);
        sheet.Offset = new Vector2(0, -sheet.Size.Y);
        sheet.OffsetTo(Vector2.Zero, EntranceSeconds).InRealTime();
        return page;
    }

    /// <summary>Removes the page at once, so that none of its buttons can answer a second time.</summary>
    public void Close() => Destroy();
}
