using Native = nkast.Aether.Physics2D.Dynamics;

namespace Pelmora.Engine;

/// <summary>
/// Ties the body on its node to another one, as the two stand when the joint joins the world. Jointed bodies do not
/// collide with each other.
/// </summary>
public abstract class Joint : Component
{
    private Native.Joints.Joint? _simulated;
    private RigidBody? _body;

    public RigidBody? ConnectedBody
    {
        get;
        set
        {
            field = value;
            Leave();
        }
    }

    internal bool IsInWorld => _simulated is not null;

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable()
    {
        Leave();
        Physics.Remove(this);
    }

    internal bool Holds(RigidBody body) => IsInWorld && (_body == body || ConnectedBody == body);

    internal void Join(Native.World world)
    {
        _body = Node.GetComponent<RigidBody>();
        if (_body?.Simulated is { } own && ConnectedBody?.Simulated is { } connected)
            world.Add(_simulated = Create(own, connected));
    }

    internal void Leave()
    {
        _simulated?.World.Remove(_simulated);
        _simulated = null;
        Physics.Disturb();
    }

    private protected abstract Native.Joints.Joint Create(Native.Body own, Native.Body connected);
}
