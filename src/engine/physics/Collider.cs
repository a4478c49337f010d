using Native = nkast.Aether.Physics2D;

namespace Pelmora.Engine;

/// <summary>
/// An area of convex pieces, given in its node's space. It moves with the nearest <see cref="RigidBody"/> at or above
/// its node. A trigger, and a collider without a body, stop nothing but are found by queries.
/// </summary>
public sealed class Collider(params IReadOnlyList<ConvexShape> shapes) : Component
{
    private readonly List<Native.Dynamics.Fixture> _fixtures = [];
    private ConvexShape[] _inBody = [];
    private ConvexShape[] _inWorld = [];
    private Box _bounds;

    /// <summary>Raised on a trigger when a solid collider of a layer that meets its own comes to overlap it.</summary>
    public event Action<Collider>? Entered;

    public ContactEvents Contacts { get; } = new();

    /// <summary>A trigger belongs to no body: it stays where its node was when it joined the world.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>One of the <see cref="PhysicsLayers"/>.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            TakePose();
        }
    }

    public RigidBody? Body { get; private set; }

    /// <summary>In world units.</summary>
    public Box Bounds
    {
        get
        {
            Physics.Flush();
            return _bounds;
        }
    }

    internal bool IsInWorld { get; private set; }

    internal bool HasVisitorListeners => IsTrigger && Entered is not null;

    /// <summary>Lays the area out again after its node was moved by hand.</summary>
    public void TakePose()
    {
        if (IsInWorld)
            Leave();
    }

    public bool OverlapsCircle(Vector2 center, float radius)
    {
        if (!Bounds.Overlaps(Box.Around(center, new Vector2(2 * radius))))
            return false;

        foreach (var shape in _inWorld)
        {
            if (shape.OverlapsCircle(center, radius))
                return true;
        }

        return false;
    }

    public bool Overlaps(Collider other)
    {
        if (!Bounds.Overlaps(other._bounds))
            return false;

        foreach (var shape in _inWorld)
        {
            foreach (var otherShape in other._inWorld)
            {
                if (shape.Overlaps(otherShape))
                    return true;
            }
        }

        return false;
    }

    /// <summary>The point of the area nearest to a world point; that point itself when it is inside.</summary>
    public Vector2 ClosestPoint(Vector2 point)
    {
        Physics.Flush();
        return _inWorld.Select(shape => shape.ClosestPoint(point)).MinBy(near => Vector2.DistanceSquared(near, point));
    }

    protected override void OnEnable() => Physics.Add(this);

    protected override void OnDisable()
    {
        Leave();
        Physics.Remove(this);
    }

    internal void RaiseEntered(Collider visitor) => EngineLog.Raise(Entered, visitor);

    internal void Join()
    {
        IsInWorld = true;
        Body = !IsTrigger && Node.FindInParents<RigidBody>() is { IsInWorld: true } body ? body : null;

        var toBody = Node.WorldMatrix;
        if (Body is not null && Matrix3x2.Invert(Body.NodePose, out var fromWorld))
            toBody *= fromWorld;
        _inBody = [.. shapes.Select(shape => shape.Transformed(toBody))];
        _inWorld = [.. _inBody.Select(shape => shape.Transformed(Matrix3x2.Identity))];
        Follow(Body?.Pose ?? Matrix3x2.Identity);

        if (Body is null)
            return;

        _fixtures.AddRange(_inBody.Select(CreateFixture));
        Body.Attach(this);
    }

    /// <summary>Leaves the world; a running collider joins it again before the next step or query.</summary>
    internal void Leave()
    {
        _fixtures.ForEach(static fixture => fixture.Body.Remove(fixture));
        _fixtures.Clear();
        Body?.Detach(this);
        Body = null;
        IsInWorld = false;
        _bounds = Box.Nothing;
        Physics.Disturb();
    }

    internal void Follow(in Matrix3x2 pose)
    {
        _bounds = Box.Nothing;
        for (int i = 0; i < _inWorld.Length; i++)
            _bounds = _bounds.Union(_inWorld[i].Follow(_inBody[i], pose));
    }

    private Native.Dynamics.Fixture CreateFixture(ConvexShape shape)
    {
        const float density = 1;
        Native.Collision.Shapes.Shape piece = shape.IsCircle
            ? new Native.Collision.Shapes.CircleShape(shape.Radius, density) { Position = shape.Corners[0].ToNative() }
            : new Native.Collision.Shapes.PolygonShape([.. shape.Corners.Select(NativeVectors.ToNative)], density);
        var fixture = Body!.Simulated!.CreateFixture(piece);
        fixture.Tag = this;
        fixture.CollisionCategories = (Native.Dynamics.Category)(1 << Layer);
        fixture.CollidesWith = (Native.Dynamics.Category)PhysicsLayers.PartnersOf(Layer);
        return fixture;
    }
}
