/*
 * Builds the season pass screen as one widget tree and hands the parts that change later to
 * UIElitePassLogic by assigning its fields inside the tree expressions. Build joins the
 * background, list, tabs and header; the helper for each part fills the fields that belong to it.
 * OnLoad and the motion code read those fields without null checks, so the tree has to be complete
 * before the logic loads. Texts, active flags and click handlers are left to the logic, so what is
 * built here is a neutral starting state.
 */
namespace Pelmora.Game.Meta;

/// <summary>The look of <see cref="UIElitePassLogic"/>: a violet header over the free track and the paid one.</summary>
internal static class ElitePassLayout
{
    /// <summary>
    /// Also the width-independent height of the header image; the list margin and the tab offset in
    /// Build are both derived from it.
    /// </summary>
    private const float HeaderHeight = 610;
    private const float TabsHeight = 120;
    /// <summary>
    /// Shorter than the one second that the catch-up waits after withdrawing the line, so the clip
    /// is over before the bars move.
    /// </summary>
    private const float LineClipSeconds = 0.5f;

    /// <summary>
    /// The list begins at 610 + 120 - 30 = 700 below the top, while the tabs begin at 594 and are
    /// 130 high, so the list's upper edge is tucked behind them. The header comes last and covers
    /// the top 16 units of the tabs.
    /// </summary>
    [Dialog(WindowUIConfig.UIElitePassDialog, DialogOrder.Page, Dims = false, Motion = DialogMotion.Fade)]
    private static Node Build(UIElitePassLogic logic) => new Widget
    {
        new Surface(new Lanes()).AsBackground(),
        BuildList(logic).Stretched().WithMargin(new Insets(Top: HeaderHeight + TabsHeight - 30)),
        BuildTabs(logic).Anchored(Anchor.Top, 0, -HeaderHeight + 16),
        BuildHeader(logic).Anchored(Anchor.Top),
    }.Stretched();

    private static ScrollView BuildList(UIElitePassLogic logic)
    {
        // The popups lie in the list, so that they stay on their box while it glides.
        var tip = new TipPopupController();
        var contents = new PropPopupController();
        // The order in this column matters. ScrollItemPosition takes topObject's height plus whole
        // row heights to find a row, so anything that takes up height above scrollContent would
        // shift each result. The line floats and takes no room.
        logic.scrollRect = new ScrollView(new Column
        {
            BuildLine(logic),
            (logic.topObject = new Widget().Sized(Screen.Width, 50)),
            (logic.scrollContent = new Column()),
            (logic._connectionScrollListItem = new ConnectionScrollListItem()),
            new Widget().Sized(Screen.Width, 90),
            tip,
            contents,
        });
        // Has to follow the assignment above, since the popups keep the scroll view as the
        // rectangle to stay within.
        logic.popups = new PassPopups(logic.scrollRect, tip, contents);
        return logic.scrollRect;
    }

    private static Widget BuildLine(UIElitePassLogic logic)
    {
        // It is 40 wider than the screen, so its ends stay out of sight.
        var line = new Surface(new Bead(Tone.Yellow, Outline: 3)).Sized(Screen.Width + 40, 18).Floating();
        // The clip runs from drawn to withdrawn: scale 1 at time 0, 0.5 at 0.25 s and 0 at 0.5 s.
        // Playing it at speed -1 draws the line again, and the logic takes a clip time of exactly
        // 0 to mean that the line is drawn.
        return line.With(logic.lineAnimation = new ClipPlayer(new AnimationClip(
            UIElitePassLogic.LineClip,
            LineClipSeconds,
            time => line.Scale = new Vector2(1 - Ease.InOutQuad.Over(time, 0, LineClipSeconds), 1))));
    }

    /// <summary>
    /// The free tab is a plain surface without a handler. The paid one is a button that offers the
    /// pass and stops responding once the pass is owned.
    /// </summary>
    private static Row BuildTabs(UIElitePassLogic logic) => new Row(spacing: 12)
    {
        new Surface(new Slab(Tone.Blue, Radius: 36)) { TabLabel("TexFreePass", Tone.Blue) }
            .Sized(528, TabsHeight + 10)
            .Padded(new Insets(24, 14, 24, 14)),
        (logic.goldPassButton = new SlabButton(Tone.Yellow, radius: 36)
        {
            new Row(spacing: 12) { new Image(Icons.Crown).Sized(80), TabLabel("TexElitePass", Tone.Yellow) }
                .WithMargin(new Insets(24, 14, 24, 0)),
        }.Sized(528, TabsHeight + 10)),
    };

    private static Label TabLabel(Caption text, Tone tone) =>
        text.ToLabel(TextStyles.On(tone, 54) with { Wraps = false });

    private static Widget BuildHeader(UIElitePassLogic logic)
    {
        // Shares its place in the header with activateButton. ShowOwnership switches one on and
        // the other off, so they do not overlap once the logic has run.
        logic.activatedObject = new Row(spacing: 8)
        {
            new Surface(Well.Dark(44)).AsBackground(),
            new Image(Icons.Check).Sized(60),
            ((Caption)"TexActivated").ToLabel(TextStyles.Gold(46) with { Wraps = false }),
        }.Sized(340, 110).Padded((20, 0));
        logic.activateButton = new TextButton("TexActivate", Tone.Green, width: 340, height: 132).Pulsing();

        var title = ((Caption)"TexElitePass").ToLabel(TitleStyle());
        // Whether the title wraps depends on its translated text, so the style is worked out again
        // when the language changes.
        title.Add(new LanguageWatcher(() => title.Style = TitleStyle()));
        return new Widget
        {
            new Image(PassParts.Art("header")).Sized(Screen.Width, HeaderHeight),
            new Image(PassParts.Art("treasure")).Sized(520, 390).At(240, 62).Swaying(1.5f, 4),
            Effects.Twinkles(480, 280).At(240, 80),
            title.Sized(500, 170).At(-256, 84).Rotated(3),
            PassParts.Countdown(out logic.countDown).At(-256, -58),
            (logic.tipButton = new IconButton(Icons.Info, Tone.Blue, side: 104).Anchored(Anchor.TopLeft, 28, -26)),
            (logic.closedButton = new CloseButton().Anchored(Anchor.TopRight, -26, -22)),
            BuildProgress(logic).At(-190, -206),
            new Widget { logic.activateButton, logic.activatedObject }.At(340, -206),
        }.Sized(Screen.Width, HeaderHeight);
    }

    /// <summary>
    /// levelObject and coinObject hang on the same right end of the bar; InitProgress activates one
    /// of them, depending on whether the track is complete. Both labels are empty until then.
    /// </summary>
    private static ProgressBar BuildProgress(UIElitePassLogic logic) =>
        logic.progressBar = new ProgressBar(Tone.Yellow, width: 520, height: 72)
        {
            (logic.progressText = new Label("", TextStyles.White(48) with { Wraps = false }).Sized(380, 66)),
            new Image(Icons.Key).Sized(124).Floating(Anchor.Left, -72),
            (logic.levelObject = new Surface(new Slab(Tone.Indigo, Radius: 32, Lip: 10))
            {
                (logic.levelText = new Label("", TextStyles.White(54)).At(0, 5)),
            }.Sized(112).Floating(Anchor.Right, 72)),
            (logic.coinObject = new Image(Icons.Coins).Sized(128).Floating(Anchor.Right, 76)),
        };

    /// <summary>The ground of the two tracks: a pegboard, blue on the free side and violet on the paid one.</summary>
    private sealed record Lanes : IPainter
    {
        private const float PegPitch = 90;

        public void Paint(SKCanvas canvas, SKRect rect)
        {
            canvas.Fill(rect.Rounded(0), Painting.Downwards(rect, Tone.Blue.Body, Tone.Blue.Edge, Tone.Indigo.Body));
            // Painted over the blue from x = 0 to the right, which matches the rows, where free
            // boxes have a negative x and paid ones a positive x. The gradient still spans the
            // full rect, so both sides shade at the same pace.
            canvas.Fill(
                (rect with { Left = 0 }).Rounded(0),
                Painting.Downwards(rect, Tone.Violet.Body, Tone.Violet.Edge, Tone.Violet.Deep));
            // Starts half a pitch in, so the pegs lie 45, 135, 225 and so on from the edge.
            for (float y = rect.Top + PegPitch / 2; y < rect.Bottom; y += PegPitch)
            {
                for (float x = rect.Left + PegPitch / 2; x < rect.Right; x += PegPitch)
                    canvas.Fill(Painting.Circle(x, y, 6), Palette.Night.Faded(0.18f));
            }
        }
    }

    /// <summary>A name without blanks, as in Japanese, shrinks rather than breaking in the middle of a word.</summary>
    private static TextStyle TitleStyle() =>
        TextStyles.Gold(104) with { LineHeight = 0.98f, Wraps = Locale.TexElitePass().Contains(' ') };
}
