namespace Pelmora.Game.LevelPlay;

/// <summary>The picture of a screw: a head that turns as it rises on its thread, over a pool of light.</summary>
public sealed class ScrewView : Node
{
    private const string RiseClip = "Default";
    private const string RefusalClip = "error";
    private const float RiseSeconds = 0.24f;
    private const float RefusalSeconds = 0.4f;

    /// <summary>Low enough that the raised head leaves the hole above it in view.</summary>
    private const float Lift = 57;

    /// <summary>How far below the hole's centre the tip of the thread stands.</summary>
    private const float TipDepth = 24;

    private const float DegreesOfRise = 270;

    private static readonly Picture DarkSlot = Picture.Svg("level/screw/slot").Tinted(0xFF434C68);

    private readonly Sprite _shadow = new(Picture.Svg("level/screw/shadow"));
    private readonly Sprite _glow = BoardEffects.Glow(220);
    private readonly Sprite _shaft = new(Picture.Svg("level/screw/shaft"));
    private readonly Sprite _head = new(Picture.Svg("level/screw/head"));
    private readonly Sprite _slot = new(DarkSlot);
    private readonly Sprite _slotGlint = new(Picture.Svg("level/screw/slot"));
    private readonly Node _bolt = new();
    private float _restingAngle;
    private Node? _highlight;

    public ScrewView()
    {
        this.With(_shadow, _glow.At(0, Lift), _bolt.With(_shaft, _head.With(_slotGlint.At(0, -2.5f), _slot)));
        Rise(0);
    }

    /// <summary>Rings it as a target for the screwdriver.</summary>
    public bool IsHighlighted
    {
        set
        {
            _highlight?.Destroy();
            if (!value)
                return;

            var ring = new Sprite(Picture.Svg("level/screw/target")).Pulsing(0.12f, period: 0.8f);
            Add(_highlight = new Node { ring }.PoppingIn());
        }
    }

    // Most screws of a board are never touched, and cost nothing in a frame until they are.
    private ClipPlayer Clips => field ??= AddClips();

    /// <summary>
    /// Turns the slot to an angle that looks random but follows from the place, so an undo leaves it alone.
    /// </summary>
    public void SeatAt(Vector2 place)
    {
        _restingAngle = MathF.Round(place.X) * 7.3f % 90 + MathF.Round(place.Y) * 3.1f % 90;
        _slot.LocalRotation = _slotGlint.LocalRotation = _restingAngle;
    }

    /// <param name="speed">A negative one drives the screw back in.</param>
    public void PlayRise(float speed) => Clips.Play(RiseClip, speed);

    public bool HeadCovers(Vector2 worldPoint) => _head.ToLocal(worldPoint).Length() <= BoardMetrics.ScrewRadius;

    public void PlayRefusal() => Clips.Play(RefusalClip);

    private ClipPlayer AddClips()
    {
        var clips = new ClipPlayer(new(RiseClip, RiseSeconds, Rise), new(RefusalClip, RefusalSeconds, Refuse));
        Add(clips);
        return clips;
    }

    private void Rise(float time)
    {
        float risen = Ease.OutQuad.Over(time, 0, RiseSeconds);
        float thread = (Lift + TipDepth) * risen;
        _bolt.LocalRotation = 0;
        _head.At(0, Lift * risen).Scaled(1 + 0.1f * risen);
        _slot.LocalRotation = _slotGlint.LocalRotation = _restingAngle + DegreesOfRise * risen;
        _shaft.At(0, Lift * risen - thread / 2).Scale = new Vector2(1, thread / _shaft.Picture!.Size.Y);
        _shadow.At(2 + 12 * risen, -8 + 4 * risen).Alpha = 1 - 0.7f * risen;
        _glow.Alpha = 0.95f * risen;
        _shaft.Active = _glow.Active = risen > 0;
    }

    private void Refuse(float time)
    {
        const float degrees = 20;
        Rise(RiseSeconds);
        _bolt.LocalRotation = degrees * Wobble.At(time / RefusalSeconds);
    }
}
