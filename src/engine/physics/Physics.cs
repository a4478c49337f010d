using System.Diagnostics;
using Native = nkast.Aether.Physics2D;

namespace Pelmora.Engine;

/// <summary>The one physics world, in world units. The loop steps it; a world at rest costs next to nothing.</summary>
public static partial class Physics
{
    /// <summary>
    /// A step in which something would travel farther than this is solved in several passes. That keeps fast bodies
    /// out of each other without the solver's continuous mode, which allocates in every step.
    /// </summary>
    private const float LongestMoveInAPass = 0.1f;

    private const int MostPasses = 4;

    private static readonly List<RigidBody> Bodies = [];
    private static readonly List<Collider> Colliders = [];
    private static readonly List<Joint> Joints = [];
    private static readonly List<RigidBody> Movable = [];
    private static readonly List<Collider> Triggers = [];
    private static readonly List<(Collider First, Collider Second)> Passing = [];
    private static Native.Dynamics.World _world = CreateWorld();
    private static bool _needsFlush;
    private static bool _isDisturbed;

    static Physics()
    {
        Native.Settings.ContinuousPhysics = false;
        Loop.Simulating += Step;
    }

    public static Vector2 Gravity { get; } = new(0, -9.81f);

    /// <summary>Changes whenever a collider moves, comes or goes; until then every query keeps its answer.</summary>
    public static int Revision { get; private set; }

    public static bool IsAtRest => !_isDisturbed && !Movable.Exists(static body => body.IsAwake);

    /// <summary>The time that the solver itself has taken so far.</summary>
    internal static TimeSpan SolverTime { get; private set; }

    internal static TouchTracker Touches { get; } = new();

    /// <summary>
    /// Starts the solver afresh with everything standing still. The order in which it solves contacts depends on its
    /// whole past, so only after this does the same scene play out the same way.
    /// </summary>
    public static void Restart()
    {
        Bodies.ForEach(static body => body.Leave());
        Passing.Clear();
        _world = CreateWorld();
    }

    /// <summary>
    /// Lets two colliders that are inside each other slide apart freely, instead of being forced out.
    /// </summary>
    public static void IgnoreUntilApart(Collider first, Collider second)
    {
        if (!ArePassing(first, second))
            Passing.Add((first, second));
    }

    /// <summary>Advances the world by one fixed step and reports its contacts.</summary>
    public static void Step()
    {
        Flush();
        if (IsAtRest)
            return;

        // The solver leaves a sleeping body floating when what it lay on goes away.
        if (_isDisturbed)
            Movable.ForEach(static body => body.Simulated!.Awake = true);
        _isDisturbed = false;

        int passes = PassesNeeded();
        for (int pass = 0; pass < passes; pass++)
        {
            Movable.ForEach(static body => body.ApplyForces());
            long started = Stopwatch.GetTimestamp();
            _world.Step(Time.FixedDeltaTime / passes);
            SolverTime += Stopwatch.GetElapsedTime(started);
            Touches.Collect(_world, pass);
        }

        Movable.ForEach(static body => body.FinishStep());
        Revision++;
        Passing.RemoveAll(static pair => !pair.First.Overlaps(pair.Second));
        Triggers.ForEach(FindVisitors);
        Touches.Report();
    }

    internal static void Add(RigidBody body) => Add(Bodies, body);

    internal static void Add(Collider collider) => Add(Colliders, collider);

    internal static void Add(Joint joint) => Add(Joints, joint);

    internal static void Remove(RigidBody body) => Bodies.Remove(body);

    internal static void Remove(Collider collider) => Colliders.Remove(collider);

    internal static void Remove(Joint joint) => Joints.Remove(joint);

    internal static void ReleaseJointsOf(RigidBody body)
    {
        foreach (var joint in Joints)
        {
            if (joint.Holds(body))
                joint.Leave();
        }
    }

    /// <summary>Notes that something came, went or changed its kind.</summary>
    internal static void Disturb()
    {
        _needsFlush = true;
        _isDisturbed = true;
        Revision++;
    }

    /// <summary>Brings in the components that wait to join. Waiting lets their owner place them first.</summary>
    internal static void Flush()
    {
        if (_needsFlush)
            JoinNewcomers();
    }

    private static void JoinNewcomers()
    {
        _needsFlush = false;
        foreach (var body in Bodies.Where(static body => !body.IsInWorld))
            body.Join(_world);
        foreach (var collider in Colliders.Where(static collider => !collider.IsInWorld))
            collider.Join();
        foreach (var joint in Joints.Where(static joint => !joint.IsInWorld))
            joint.Join(_world);

        Movable.Clear();
        Movable.AddRange(Bodies.Where(static body => body.CanMove));
        Triggers.Clear();
        Triggers.AddRange(Colliders.Where(static collider => collider.IsTrigger));
        IndexLayers();
    }

    private static void Add<T>(List<T> members, T newcomer)
    {
        members.Add(newcomer);
        Disturb();
    }

    private static Native.Dynamics.World CreateWorld()
    {
        var world = new Native.Dynamics.World(Native.Common.Vector2.Zero);
        world.ContactManager.PreSolve = static (contact, ref _) =>
            contact.Enabled = !ArePassing((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag);
        return world;
    }

    private static bool ArePassing(Collider first, Collider second) =>
        Passing.Count > 0 && (Passing.Contains((first, second)) || Passing.Contains((second, first)));

    private static int PassesNeeded()
    {
        float topSpeed = 0;
        foreach (var body in Movable)
            topSpeed = Math.Max(topSpeed, body.TopSpeed);
        return Math.Clamp((int)MathF.Ceiling(topSpeed * Time.FixedDeltaTime / LongestMoveInAPass), 1, MostPasses);
    }

    private static void FindVisitors(Collider trigger)
    {
        if (!trigger.HasVisitorListeners)
            return;

        foreach (var visitor in OnLayers(PhysicsLayers.PartnersOf(trigger.Layer)))
        {
            if (visitor.Body is not null && trigger.Overlaps(visitor))
                Touches.NoteInside(trigger, visitor);
        }
    }
}
