using Native = nkast.Aether.Physics2D.Dynamics;

namespace Pelmora.Engine;

/// <summary>A joint that allows no movement at all.</summary>
public sealed class FixedJoint : Joint
{
    private protected override Native.Joints.Joint Create(Native.Body own, Native.Body connected) =>
        new Native.Joints.WeldJoint(own, connected, own.Position, own.Position, useWorldCoordinates: true);
}
