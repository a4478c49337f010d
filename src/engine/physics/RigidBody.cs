using Native = nkast.Aether.Physics2D;

namespace Pelmora.Engine;

/// <summary>
/// Puts its node under physics. The body takes the node's pose when it joins the world, which is at the first step or
/// query after it was enabled, and on <see cref="TakePose"/>; from then on a dynamic body moves the node.
/// </summary>
public sealed class RigidBody : Component
{
    private readonly List<Collider> _colliders = [];
    private Vector2 _force;
    private float _reach;

    public ContactEvents Contacts { get; } = new();

    public BodyType Type
    {
        get;
        set
        {
            field = value;
            ApplyType();
        }
    }

    /// <summary>Holds a dynamic body perfectly still, which two joints only do to within the solver's error.</summary>
    public bool IsFrozen
    {
        get;
        set
        {
            field = value;
            ApplyType();
        }
    }

    public BodyMaterial Material
    {
        get;
        set
        {
            field = value;
            ApplyMaterial();
        }
    } = new();

    public bool CanMove => Type == BodyType.Dynamic && !IsFrozen;

    /// <summary>A body that has come to rest sleeps until something in the world changes or strikes it.</summary>
    public bool IsAwake => CanMove && Simulated is null or { Awake: true };

    /// <summary>In world units a second.</summary>
    public Vector2 Velocity
    {
        get => Simulated?.LinearVelocity.ToVector() ?? Vector2.Zero;
        set => Joined()?.LinearVelocity = value.ToNative();
    }

    /// <summary>In degrees a second.</summary>
    public float AngularVelocity => float.RadiansToDegrees(Simulated?.AngularVelocity ?? 0);

    internal Native.Dynamics.Body? Simulated { get; private set; }

    internal bool IsInWorld => Simulated is not null;

    internal Matrix3x2 Pose { get; private set; }

    internal Matrix3x2 NodePose => PoseOf(Node.Position, float.DegreesToRadians(Node.Rotation));

    /// <summary>No point of the body moves faster than this.</summary>
    internal float TopSpeed => Velocity.Length() + MathF.Abs(Simulated!.AngularVelocity) * _reach;

    /// <summary>Acts at the centre of mass throughout the next step.</summary>
    public void AddForce(Vector2 force)
    {
        if (!CanMove || Joined() is not { } body)
            return;

        _force += force;
        if (!body.Awake)
            body.Awake = true;
    }

    public void AddImpulse(Vector2 impulse, Vector2 worldPoint) =>
        Joined()?.ApplyLinearImpulse(impulse.ToNative(), worldPoint.ToNative());

    /// <summary>Jumps to where the node was put by hand, without sweeping anything aside.</summary>
    public void TakePose()
    {
        if (Simulated is null)
            return;

        Simulated.SetTransform(Node.Position.ToNative(), float.DegreesToRadians(Node.Rotation));
        MoveColliders();
        Physics.Disturb();
    }

    /// <returns>How many of the body's current contact points were written.</returns>
    public int GetContactPoints(Span<ContactPoint> buffer) => Physics.Touches.CopyPoints(this, buffer);

    protected override void OnEnable()
    {
        Physics.Add(this);
        foreach (var collider in Node.FindAll<Collider>())
            collider.TakePose();
    }

    protected override void OnDisable()
    {
        Leave();
        Physics.Remove(this);
    }

    internal void Join(Native.Dynamics.World world)
    {
        Simulated = world.CreateBody(Node.Position.ToNative(), float.DegreesToRadians(Node.Rotation), NativeType);
        Pose = NodePose;
        ApplyMaterial();
    }

    internal void Leave()
    {
        if (Simulated is null)
            return;

        Physics.ReleaseJointsOf(this);
        while (_colliders.Count > 0)
            _colliders[^1].Leave();
        Simulated.World.Remove(Simulated);
        Simulated = null;
        Physics.Disturb();
    }

    internal void Attach(Collider collider)
    {
        _colliders.Add(collider);
        var bounds = collider.Bounds;
        _reach = Math.Max(_reach, bounds.Size.Length() / 2 + Vector2.Distance(bounds.Centre, Pose.Translation));
        ApplyMaterial();
    }

    internal void Detach(Collider collider)
    {
        _colliders.Remove(collider);
        if (_colliders.Count > 0)
            ApplyMaterial();
    }

    /// <summary>The solver has one gravity for all, so each body is given its own as a force.</summary>
    internal void ApplyForces()
    {
        if (Simulated is not { Awake: true } body)
            return;

        // Given no point, the solver would push at the body's origin, and so turn a lopsided one.
        var force = _force + Physics.Gravity * (Material.GravityScale * body.Mass);
        body.ApplyForce(force.ToNative(), body.WorldCenter);
    }

    internal void FinishStep()
    {
        _force = Vector2.Zero;
        MoveColliders();
        Node.Position = Pose.Translation;
        Node.Rotation = float.RadiansToDegrees(Simulated!.Rotation);
    }

    private static Matrix3x2 PoseOf(Vector2 position, float radians)
    {
        var (sin, cos) = MathF.SinCos(radians);
        return new Matrix3x2(cos, sin, -sin, cos, position.X, position.Y);
    }

    // Bodies that only code moves have no velocity, so to the solver they are static, which costs nothing in a step.
    private Native.Dynamics.BodyType NativeType =>
        CanMove ? Native.Dynamics.BodyType.Dynamic : Native.Dynamics.BodyType.Static;

    private Native.Dynamics.Body? Joined()
    {
        Physics.Flush();
        return Simulated;
    }

    private void MoveColliders()
    {
        Pose = PoseOf(Simulated!.Position.ToVector(), Simulated.Rotation);
        foreach (var collider in _colliders)
            collider.Follow(Pose);
    }

    private void ApplyType()
    {
        if (Simulated is null || Simulated.BodyType == NativeType)
            return;

        Simulated.BodyType = NativeType;
        Physics.Disturb();
    }

    private void ApplyMaterial()
    {
        if (Simulated is null)
            return;

        Simulated.LinearDamping = Material.LinearDrag;
        Simulated.AngularDamping = Material.AngularDrag;
        float density = Material.Mass / Simulated.FixtureList.Sum(fixture => fixture.Shape.MassData.Area) ?? 1;
        foreach (var fixture in Simulated.FixtureList)
        {
            fixture.Shape.Density = density;
            fixture.Friction = Material.Friction;
            fixture.Restitution = Material.Bounciness;
        }

        Simulated.ResetMassData();
    }
}
