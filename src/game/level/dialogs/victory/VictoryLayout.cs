/*
 * Builds the node tree of the victory dialog and hands its live controls to the logic object.
 * Build assigns the buttons, the time label and the season bar while it composes the tree, so they
 * are ready for the logic to fill and to listen to. The helpers each return one self-contained
 * part, and the delays passed to PoppingIn stagger their entrance. Both ways on start without
 * input, and the logic enables them together.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>The victory screen: a trophy in a halo under a banner, confetti over everything, and the way on.</summary>
internal static class VictoryLayout
{
    private const float EmblemHeight = 270;

    private static readonly string[] Praise =
        ["TexGreat1", "TexWelldone", "TexExcellent", "TexIncredible", "TexFantastic"];

    /// <summary>
    /// With no burst and an endless emission time, this falls at a steady rate for as long as the
    /// dialog lives. The area is a line as wide as the screen, and Build places it 40 units above
    /// the top edge so that pieces enter from out of sight.
    /// </summary>
    private static ParticleEffect ConfettiRain => Effects.Confetti with
    {
        Burst = 0,
        Rate = 9,
        EmitSeconds = float.PositiveInfinity,
        Area = new Vector2(Screen.Width, 0),
        Life = (4, 5.5f),
        Speed = (50, 300),
        Direction = (200, 340),
        Gravity = 620,
    };

    [Dialog(WindowUIConfig.UIVictoryDialog, Motion = DialogMotion.Fade)]
    private static Node Build(UIVictoryLogic logic) => new Widget
    {
        new Backdrop(),
        (logic.bgNext = new Button { Interactable = false }.Stretched()),
        new Widget { new Halo(1500) { Tint = Tone.Orange.Light }, new Halo(1100) }
            .At(0, EmblemHeight)
            .PoppingIn(0.05f, 0.6f),
        new ParticleEmitter(ConfettiRain).At(0, Screen.Height / 2 + 40),
        Emblem().At(0, EmblemHeight),
        Banner().At(0, 735).PoppingIn(0.05f, 0.4f),
        new Column(spacing: 44)
        {
            new Column(spacing: 14)
            {
                // The key is picked anew at each build, so the praise may differ from one victory
                // to the next.
                new Caption(Chance.Decoration.Pick(Praise), IsKey: true)
                    .ToLabel(TextStyles.Gold(104) with { Wraps = false })
                    .Sized(940, 130)
                    .PoppingIn(0.35f),
                TimeLine(out logic.completeText).PoppingIn(0.45f),
            },
            (logic.openELitePass = new SeasonKeyBar()),
            new Widget { (logic.next = NextButton()) }.PoppingIn(UIVictoryLogic.NextDelaySeconds - 0.2f),
        }.At(0, -430),
        ConfettiCannon(side: -1),
        ConfettiCannon(side: 1),
    }.Stretched();

    private static Widget Banner() => new()
    {
        new Image("victory/banner"),
        new Label("", TextStyles.On(Tone.Red, 124) with { Wraps = false })
            .Localized("TexVictory")
            .Sized(640, 160)
            .At(0, 26),
    };

    private static Widget Emblem() => new()
    {
        new Image("victory/laurel").At(0, -40).PoppingIn(0.25f, 0.4f),
        new Widget { new Image("victory/trophy").Swaying(degrees: 1.5f, period: 3.4f) }
            .At(0, -30)
            .PoppingIn(0.1f, 0.45f),
        Star(-250, 262, size: 130, degrees: 18, delay: 0.45f),
        Star(250, 262, size: 130, degrees: -18, delay: 0.6f),
        Effects.Twinkles(820, 620),
    };

    /// <summary>
    /// The outer widget carries the place, tilt and entrance while the inner image pulses, so the
    /// two scale animations act on different nodes.
    /// </summary>
    private static Widget Star(float x, float y, float size, float degrees, float delay) =>
        new Widget { new Image(Icons.Star).Sized(size).Pulsing(0.1f) }.At(x, y).Rotated(degrees).PoppingIn(delay);

    /// <summary>
    /// The label starts empty and is handed out through the parameter, because the elapsed time is
    /// known only when the logic loads.
    /// </summary>
    private static Widget TimeLine(out Label text) => new Surface(Well.Dark())
    {
        new Row(spacing: 14)
        {
            new Image(Icons.Clock).Sized(72),
            (text = new Label("", TextStyles.White(46) with { LineHeight = 1 })),
        },
    }.Padded((30, 10)).Sized(860, 104);

    /// <summary>
    /// The button begins to pop in at 1 - 0.2 = 0.8 seconds and accepts taps from 1 second, when
    /// the logic enables it.
    /// </summary>
    private static TextButton NextButton() =>
        new TextButton("TexNex", Tone.Green, width: 580, height: 200) { Interactable = false }.Pulsing();

    /// <summary>
    /// The side is -1 for left and 1 for right. It flips both the position and the tilt, so the two
    /// cannons mirror each other: -22 degrees on the left edge, 22 on the right.
    /// </summary>
    private static ParticleEmitter ConfettiCannon(int side) =>
        new ParticleEmitter(Effects.Confetti with { Burst = 80, Speed = (1600, 4600) })
            .At(side * Screen.Width / 2, -200)
            .Rotated(side * 22);
}
