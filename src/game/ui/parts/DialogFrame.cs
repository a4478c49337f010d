namespace Pelmora.Game.UI;

/// <summary>
/// The panel of a dialog: frame, title ribbon and cream sheet. What is added to it is stacked on the sheet.
/// </summary>
public class DialogFrame : Widget
{
    public const float DefaultWidth = 900;

    private readonly Surface _slab;
    private readonly Surface _sheet;

    /// <param name="title">On the ribbon.</param>
    /// <param name="tone">Of the frame; blue unless given.</param>
    /// <param name="ribbon">Of the ribbon; orange unless given.</param>
    public DialogFrame(Caption title, Tone? tone = null, Tone? ribbon = null)
    {
        tone ??= Tone.Blue;
        Width = DefaultWidth;
        BlocksInput = true;
        Body = new Column(spacing: 36) { (_sheet = new Surface(new Paper(tone.Edge)).AsBackground()) }
            .Stretched()
            .WithMargin(new Insets(40, 122, 40, 56))
            .Padded(new Insets(40, 48, 40, 40));

        AddOverlay(_slab = new Surface(new Slab(tone, Radius: 80)).AsBackground());
        base.Add(Body);
        AddOverlay(Ribbon = new TitleRibbon(title, ribbon).Anchored(Anchor.Top, 0, 62));
    }

    /// <summary>A frame with a close button in its corner.</summary>
    public DialogFrame(Caption title, out Button close, Tone? tone = null, Tone? ribbon = null)
        : this(title, tone, ribbon) =>
        AddOverlay(close = new CloseButton().Anchored(Anchor.TopRight, 18, 20));

    public TitleRibbon Ribbon { get; }

    public Column Body { get; }

    /// <summary>Of the frame.</summary>
    public Tone Tone
    {
        get => ((Slab)_slab.Painter).Tone;
        set => (_slab.Painter, _sheet.Painter) = ((Slab)_slab.Painter with { Tone = value }, new Paper(value.Edge));
    }

    public override void Add(Node child) => Body.Add(child);

    /// <summary>Adds something that is anchored to the frame itself and takes no room on the sheet.</summary>
    public void AddOverlay(Widget overlay)
    {
        overlay.Floats = true;
        base.Add(overlay);
    }
}

/// <summary>The plate that carries the title of a dialog or a page.</summary>
public sealed class TitleRibbon : Surface
{
    public TitleRibbon(Caption title, Tone? tone = null) : base(new Slab(tone ?? Tone.Orange, Radius: 50))
    {
        Size = new Vector2(640, 164);
        Padding = new Insets(32, 12, 32, 26);
        Add(Label = title.ToLabel(TextStyles.On(tone ?? Tone.Orange, 74) with { LineHeight = 1.02f }));
    }

    public Label Label { get; }
}

/// <summary>Running text on the cream sheet.</summary>
public sealed class Paragraph : Label
{
    public Paragraph(Caption caption, float size = 44) : base("", TextStyles.Brown(size)) => caption.Show(this);
}

/// <summary>A sunny panel that presents what a dialog is about. What is added to it lies in its middle.</summary>
public sealed class Showcase : Surface
{
    public Showcase(float height = 400) : base(new Sunburst(SKColors.White.Faded(0.4f), Palette.Sand))
    {
        Height = height;
        Stretch = Axes.Horizontal;
    }

    /// <summary>Shows one picture, rocking gently among twinkles.</summary>
    public Showcase(Picture picture, float height = 400) : this(height)
    {
        Add(new Image(picture).Sized(null, height * 0.82f).Swaying());
        Add(Effects.Twinkles(height * 1.3f, height * 0.7f));
    }
}

/// <summary>Slowly turning rays, to put behind a reward on a dark ground.</summary>
public sealed class Halo : Surface
{
    public Halo(float diameter) : base(new Sunburst(Palette.Glow.Faded(0.55f)))
    {
        Size = new Vector2(diameter);
        Floats = true;
        this.Turning(secondsPerTurn: 24);
    }
}
