/*
 * Shows a number on a red dial above a line that gives the reason. It is built inactive, and the
 * owner activates it and then sets Number.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>The red dial that counts down the seconds left to a board without a usable hole.</summary>
public sealed class CountdownDial : Widget
{
    private readonly Widget _dial;
    private readonly MultilayerTextMeshProp _digit = new(new Label("", TextStyles.On(Tone.Red, 190)));

    public CountdownDial()
    {
        _dial = new Widget { new Image("level/countdown"), _digit };
        var reason = new Widget
        {
            new Surface(Well.Dark()).AsBackground(),
            ((Caption)"TexNotEnoughHoles").ToLabel(TextStyles.White(58)).WithMargin((48, 18)),
        };
        this.Sized(900, null).Inactive().PoppingIn().Add(new Column(spacing: 0) { _dial, reason });
    }

    public int Number
    {
        get;
        set
        {
            // An unchanged value neither rewrites the digit nor punches the dial, so Number may be
            // set every frame. It starts at 0, so the first digit is written by the first other
            // value.
            if (field == value)
                return;

            field = value;
            _digit.SetText($"{value}");
            _dial.Punch();
        }
    }
}
