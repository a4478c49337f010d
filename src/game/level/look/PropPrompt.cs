namespace Pelmora.Game.LevelPlay;

/// <summary>The card that names an armed prop and says what to tap. A tap on the card puts the prop back.</summary>
public sealed class PropPrompt : PlainButton
{
    private readonly Widget _cross = new CloseButton { IgnoresInput = true };

    public PropPrompt()
    {
        var words = new Column(spacing: 0) { Title.Sized(640, 70), Description.Sized(640, 86) };
        Add(new Surface(new Paper(Tone.Blue.Edge)).AsBackground());
        Add(Icon.Sized(150).Anchored(Anchor.Left, x: 26).Swaying());
        Add(words.Anchored(Anchor.Centre, x: 16));
        Add(_cross.Anchored(Anchor.Right, x: -22));
        this.Sized(1000, 196).Inactive().PoppingIn();
    }

    public MultilayerTextMeshProp Title { get; } = new(new Label("", TextStyles.Gold(60)));

    public MultilayerTextMeshProp Description { get; } =
        new(new Label("", TextStyles.Brown(40) with { LineHeight = 1.04f }));

    /// <summary>The screwdriver when checked, else the bomb.</summary>
    public SwitchImage Icon { get; } = new(Icons.Bomb, Icons.Screwdriver);

    public bool CanClose
    {
        get => _cross.Active;
        set => _cross.Active = value;
    }
}
