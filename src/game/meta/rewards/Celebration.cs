namespace Pelmora.Game.Meta;

/// <summary>The parts of a page that presents a reward on the dimmed screen.</summary>
internal static class Celebration
{
    private const float TileInterval = 0.08f;

    public static TitleRibbon Title(Caption title, Tone? tone = null, float y = 540) =>
        new TitleRibbon(title, tone).Sized(820, 176).Anchored(Anchor.Centre, 0, y).PoppingIn();

    /// <summary>A button over the whole screen. It deepens the dimming, for words that have no panel.</summary>
    public static Button Ground() =>
        new Button { new ColourBox(Palette.Dimming).AsBackground() }.AsBackground();

    /// <summary>The breathing line at the bottom that asks for a tap.</summary>
    public static PlainButton Prompt(Caption text, float y = -560) =>
        new PlainButton { text.ToLabel(TextStyles.White(56)) }.Sized(900, 140).Anchored(Anchor.Centre, 0, y).Pulsing();

    /// <summary>Tiles that pop in one after another.</summary>
    public static Grid Tiles(IEnumerable<Widget> tiles, int columns) => new Grid(columns, spacing: 44)
        .With([.. tiles.Select((tile, index) => tile.PoppingIn(delay: (index + 1) * TileInterval))]);

    public static Widget Confetti() => new()
    {
        new ParticleEmitter(Effects.Confetti).At(-560, -300).Rotated(-22),
        new ParticleEmitter(Effects.Confetti).At(560, -300).Rotated(22),
    };
}
