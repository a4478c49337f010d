namespace Pelmora.Game.UI;

/// <summary>A button of enamel that sinks into its lip when pressed. What is added to it lies on its face.</summary>
public class SlabButton : Button
{
    private const float Travel = 9;

    private readonly Surface _slab;
    private readonly Slab _shape;

    public SlabButton(Tone tone, float radius)
    {
        _shape = new Slab(tone, radius);
        base.Add(_slab = new Surface(_shape).AsBackground());
        base.Add(Face = new Widget().Stretched().WithMargin(new Insets(Bottom: _shape.Lip)));
    }

    public Widget Face { get; }

    public Tone Tone
    {
        get => ((Slab)_slab.Painter).Tone;
        set => Repaint(value);
    }

    /// <summary>A button that is not available is grey and does not react.</summary>
    public bool IsAvailable
    {
        get => Interactable;
        set => (Interactable, IsGreyed) = (value, !value);
    }

    public override void Add(Node child) => Face.Add(child);

    protected override void OnPressedChanged()
    {
        Face.Offset = new Vector2(0, IsPressed ? -Travel : 0);
        Repaint(Tone);
    }

    private void Repaint(Tone tone) => _slab.Painter = _shape with { Tone = tone, Sunk = IsPressed ? Travel : 0 };
}

/// <summary>A button with words and, if wanted, an icon before them.</summary>
public class TextButton : SlabButton
{
    public TextButton(Caption caption, Tone tone, Picture? icon = null, float width = 352, float height = 160)
        : base(tone, radius: height * 0.3f)
    {
        Size = new Vector2(width, height);
        Icon = new Image(icon) { Active = icon is not null }.Sized(height * 0.54f);
        Label = caption.ToLabel(TextStyles.On(tone, Math.Max(height * 0.39f, 38)) with { LineHeight = 1.02f });
        Add(new Row(spacing: 10) { Icon, Label }.WithMargin((height * 0.15f, 12)));
    }

    public Image Icon { get; }

    public Label Label { get; }
}

/// <summary>A square button with an icon.</summary>
public class IconButton : SlabButton
{
    public IconButton(Picture icon, Tone tone, float side = 124) : base(tone, radius: side * 0.27f)
    {
        Size = new Vector2(side, side + 6);
        Add(Icon = new Image(icon).Sized(side * 0.72f));
    }

    public Image Icon { get; }
}

/// <summary>The round red button that closes a dialog or a page.</summary>
public sealed class CloseButton : SlabButton
{
    public CloseButton() : base(Tone.Red, radius: 60)
    {
        Size = new Vector2(114, 122);
        Add(new Image(Icons.Close).Sized(76));
    }
}

/// <summary>
/// A button with no slab of its own, such as a tile or a line of text. It shrinks a little when pressed.
/// </summary>
public class PlainButton : Button
{
    private const float PressedScale = 0.94f;

    private readonly Widget _content = new Widget().Stretched();

    public PlainButton() => base.Add(_content);

    public override void Add(Node child) => _content.Add(child);

    protected override void OnPressedChanged()
    {
        _content.KillTweens();
        _content.ScaleTo(IsPressed ? PressedScale : 1, 0.08f).InRealTime();
    }
}
