namespace Pelmora.Game.Shell;

/// <summary>A screw that is only for show, in screen units.</summary>
internal sealed class ShowScrew : Node
{
    private const float RaisedHeight = 62;
    private const float RaisedScale = 1.14f;
    private const float DegreesToRaise = 360;

    private readonly Sprite _shank = new(Picture.Svg("home/screw-shank"));
    private readonly Sprite _head = new(Picture.Svg("home/screw-head"));
    private readonly Sprite _slot = new(Picture.Svg("home/screw-slot"));
    private readonly float _restingDegrees;

    public ShowScrew(float restingDegrees = 20)
    {
        _restingDegrees = restingDegrees;
        this.With(_shank, _head.With(_slot));
        Pose(raised: 0);
    }

    /// <param name="raised">From 0, driven home, to 1, standing clear of its hole.</param>
    /// <param name="degrees">A turn on top of the one that raising it takes.</param>
    public void Pose(float raised, float degrees = 0)
    {
        _head.At(0, raised * RaisedHeight).Scaled(float.Lerp(1, RaisedScale, raised));
        _slot.LocalRotation = _restingDegrees + raised * DegreesToRaise + degrees;
        _shank.At(0, raised * (RaisedHeight - 42)).Scale = new Vector2(1, raised);
    }

    /// <summary>Drops out of the air at a moment of an animation and drives itself home.</summary>
    public void Arrive(float time, float start)
    {
        Alpha = Ease.Linear.Over(time, start, 0.08f);
        Scale = new Vector2(float.Lerp(1.7f, 1, Ease.OutQuad.Over(time, start, 0.15f)));
        Pose(1 - Ease.InOutQuad.Over(time, start + 0.08f, 0.25f));
    }
}
