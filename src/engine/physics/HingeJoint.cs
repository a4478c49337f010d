using Native = nkast.Aether.Physics2D.Dynamics;

namespace Pelmora.Engine;

/// <summary>A joint to turn about. Its angles are degrees clockwise from the pose in which it was made.</summary>
public sealed class HingeJoint : Joint
{
    private const float MaxMotorTorque = 10_000;

    private Native.Joints.RevoluteJoint? _hinge;

    /// <summary>The pivot, in the node's own space.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>
    /// The point of the connected node that the pivot is drawn to. None leaves the pivot where it is.
    /// </summary>
    public Vector2? ConnectedAnchor { get; init; }

    /// <summary>In degrees a second; none switches the motor off.</summary>
    public float? MotorSpeed
    {
        get;
        set
        {
            field = value;
            Configure();
        }
    }

    /// <summary>None lets the hinge go all the way round.</summary>
    public (float Lower, float Upper)? Limits
    {
        get;
        set
        {
            field = value;
            Configure();
        }
    }

    public float Angle => IsInWorld ? float.RadiansToDegrees(_hinge!.JointAngle) : 0;

    private protected override Native.Joints.Joint Create(Native.Body own, Native.Body connected)
    {
        var pivot = Node.ToWorld(Anchor);
        var target = ConnectedAnchor is { } point ? ConnectedBody!.Node.ToWorld(point) : pivot;
        _hinge = new(own, connected, pivot.ToNative(), target.ToNative(), useWorldCoordinates: true)
        {
            MaxMotorTorque = MaxMotorTorque,
        };
        Configure();
        return _hinge;
    }

    private void Configure()
    {
        if (_hinge is null)
            return;

        _hinge.MotorEnabled = MotorSpeed is not null;
        _hinge.MotorSpeed = float.DegreesToRadians(MotorSpeed ?? 0);
        _hinge.LimitEnabled = Limits is not null;
        if (Limits is var (lower, upper))
            _hinge.SetLimits(float.DegreesToRadians(lower), float.DegreesToRadians(upper));
    }
}
