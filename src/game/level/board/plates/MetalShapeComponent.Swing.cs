namespace Pelmora.Game.LevelPlay;

// On a single screw. Gravity would leave a balanced plate standing, so one held at its centre is rocked by a motor and
// one standing upright on its screw is tipped over.
public sealed partial class MetalShapeComponent
{
    private const float MotorSpeed = 10;
    private const float DefaultSwingAngle = 45;
    private const float TipImpulse = 0.1f;

    /// <summary>In board units, as is <see cref="MiddleStrip"/>.</summary>
    private const float CenterHoleRange = 30;

    private const float MiddleStrip = 20;

    /// <summary>How exactly, in world units, a plate must stand above its screw to need tipping.</summary>
    private const float Plumb = 0.01f;

    private HingeJoint? _centerHingeJoint;
    private bool _stopMotor;
    private float _minSwingAngle;
    private float _maxSwingAngle;
    private Vector2 _lastHinge;
    private bool _addInitForce;

    private static bool HasCenter(Node hole) =>
        MathF.Abs(hole.LocalPosition.X) < CenterHoleRange && MathF.Abs(hole.LocalPosition.Y) < CenterHoleRange;

    private void SetSwingLimits(float rotation)
    {
        _maxSwingAngle = rotation == 0 ? DefaultSwingAngle : MathF.Abs(rotation);
        _minSwingAngle = -_maxSwingAngle;
    }

    private void HandleSingleScrew(Fastening fastening)
    {
        _lastHinge = fastening.Hinge.Anchor;
        ChangeBodyType(fastening.Hole);

        float outwards = GetMetalDirection() == MetalDirection.Left ? -1 : 1;
        if (HasCenter(fastening.Hole))
            HandleCenterHole(fastening.Hinge, outwards);
        else
            HandleNonCenterHole(fastening.Hole, outwards);
    }

    /// <summary>A disc turning about its centre would look no different, so it stands still.</summary>
    private void ChangeBodyType(Node hole) => MetalBodyType(GetType() switch
    {
        MetalType.CIRCLE_160 or MetalType.CIRCLE_270 => false,
        MetalType.CIRCLE_400 => !HasCenter(hole),
        _ => true,
    });

    private MetalDirection GetMetalDirection() => Node.LocalPosition.X switch
    {
        > MiddleStrip => MetalDirection.Right,
        < -MiddleStrip => MetalDirection.Left,
        _ => MetalDirection.Center,
    };

    private void HandleCenterHole(HingeJoint hinge, float outwards)
    {
        if (_stopMotor || GetType() == MetalType.SHAPE_W)
            return;

        _centerHingeJoint = hinge;
        hinge.MotorSpeed = MotorSpeed * outwards;
        hinge.Limits = (_minSwingAngle, _maxSwingAngle);
    }

    private void HandleNonCenterHole(Node hole, float outwards)
    {
        var (center, pivot) = (Node.Position, hole.Position);
        var highest = holes.MaxBy(marker => marker.Position.Y)!.Position;
        float lowestY = holes.Min(marker => marker.Position.Y);

        bool hangsFromTop = pivot.Y >= highest.Y && GetType() != MetalType.SHAPE_W;
        bool isBalanced = center.Y - pivot.Y >= Plumb && MathF.Abs(center.X - pivot.X) <= Plumb;
        if (hangsFromTop || !isBalanced || _addInitForce)
            return;

        _addInitForce = true;
        float leverage = (center.Y - lowestY) / (center.Y - pivot.Y);
        body.AddImpulse(new Vector2(TipImpulse * outwards * leverage, 0), highest);
    }

    private void FixedRotate()
    {
        if (_centerHingeJoint is not { MotorSpeed: not null } hinge)
            return;

        // The solver may hold the hinge a hair short of its limit.
        const float slack = 0.01f;
        if (hinge.Angle >= _maxSwingAngle - slack)
            hinge.MotorSpeed = -MotorSpeed;
        else if (hinge.Angle <= _minSwingAngle + slack)
            hinge.MotorSpeed = MotorSpeed;
    }

    private void StopMotorIfActive()
    {
        if (_centerHingeJoint is not { MotorSpeed: not null } hinge)
            return;

        hinge.MotorSpeed = null;
        _stopMotor = true;
    }
}
