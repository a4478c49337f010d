/*
 * Runs small physics scenes on a headless host and checks where bodies end up, which contacts and
 * triggers are reported, and that steps repeat exactly and allocate nothing. Pin and Bar build the
 * usual fixed and falling pieces through Body, which gives a node one RigidBody and one Collider.
 * The tests then advance time by seconds or until Physics.IsAtRest. Gravity is 9.81 downwards, a
 * second has 60 steps, and positive rotation is anticlockwise.
 */
using Pelmora.Headless;

namespace Pelmora.Tests.EngineTests;

public class PhysicsTests
{
    /// <summary>
    /// Shared by the bodies that Body makes. The drag takes energy out of swings and falls, so the
    /// expected distances below are shorter than those of free fall.
    /// </summary>
    private static readonly BodyMaterial Damped = new() { LinearDrag = 1.5f, AngularDrag = 3 };

    [Fact]
    public void A_hinged_bar_swings_down_sleeps_and_falls_when_its_pin_goes() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var pin = Pin(0, 0);
        var bar = Bar(1, 0);
        bar.Node.Add(new HingeJoint { ConnectedBody = pin, Anchor = new Vector2(-1, 0) });

        host.RunUntil(() => Physics.IsAtRest, seconds: 12);
        // The joint holds the bar's local point (-1, 0) at the pin, so the bar, which starts out
        // to the right, comes to rest with its centre one unit below and turned by -90.
        Assert.True(Vector2.Distance(bar.Node.Position, new Vector2(0, -1)) < 0.02f);
        Assert.Equal(-90, bar.Node.Rotation, tolerance: 1);

        pin.Node.Destroy();
        host.RunFor(1);
        // The bar was asleep, so this also shows that losing the joint wakes it.
        Assert.True(bar.Node.Position.Y < -3);
        Assert.Empty(host.Errors);
    });

    [Fact]
    public void A_body_whose_weight_is_off_its_origin_falls_without_turning() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var ball = Body(0, 0, BodyType.Dynamic, ConvexShape.Circle(0.3f, new Vector2(0.5f, 0)));

        host.RunFor(0.5);
        Assert.True(ball.Node.Position.Y < -0.5f);
        // The only shape sits 0.5 to the side of the node's origin. Gravity applied at the origin
        // instead of the centre of mass would turn the body.
        Assert.Equal(0, ball.Node.Rotation, tolerance: 0.1);
    });

    [Fact]
    public void A_motor_turns_clockwise_up_to_the_limit_and_a_fixed_joint_holds() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var wheel = Bar(0, 0);
        var hinge = new HingeJoint { ConnectedBody = Pin(0, 0), MotorSpeed = 10, Limits = (-20, 20) };
        wheel.Node.Add(hinge);
        var shelf = Bar(5, 0);
        shelf.Node.Add(new FixedJoint { ConnectedBody = Pin(4, 0) });

        host.RunFor(1);
        Assert.Equal(10, hinge.Angle, tolerance: 0.5);
        // The hinge counts clockwise as positive, the node's rotation counts the other way, hence
        // the opposite signs. After four seconds the motor would have reached 40, but the limit
        // stops it at 20.
        Assert.Equal(-10, wheel.Node.Rotation, tolerance: 0.5);
        host.RunFor(3);
        Assert.Equal(20, hinge.Angle, tolerance: 2.1);
        Assert.True(Vector2.Distance(shelf.Node.Position, new Vector2(5, 0)) < 0.01f);
    });

    [Fact]
    public void A_contact_is_reported_once_for_all_pieces_and_ends_when_the_support_goes() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        var floor = Body(0, -1, BodyType.Kinematic, ConvexShape.Rectangle(10, 1));
        var feet = new[] { -0.5f, 0.5f }.Select(x => ConvexShape.Circle(0.25f, new Vector2(x, 0)));
        var stool = Body(0, 1, BodyType.Dynamic, [.. feet]);
        var (began, stayed, ended, impact, weight) = (0, 0, 0, 0f, 0f);
        stool.Contacts.Began += contact => (began, impact) = (began + 1, TotalImpulse(contact));
        stool.Contacts.Stayed += contact => (stayed, weight) = (stayed + 1, TotalImpulse(contact));
        stool.Contacts.Ended += _ => ended++;

        host.RunUntil(() => Physics.IsAtRest);
        Assert.Equal((1, 0), (began, ended));
        Assert.True(stayed > 20);
        // The feet fall 1.25, from a centre at y = 1 to one at -0.25. Without drag that gives a
        // speed of about 4.95, and with a mass of one the impulse is the speed that is lost. At
        // rest the impulse of a step is the weight over 60 steps.
        Assert.InRange(impact, 3, 5);
        Assert.Equal(9.81f / 60, weight, tolerance: 0.01);
        Assert.Equal(2, stool.GetContactPoints(new ContactPoint[10]));

        floor.Node.GetComponent<Collider>()!.Enabled = false;
        host.RunFor(1);
        Assert.Equal(1, ended);
        Assert.True(stool.Node.Position.Y < -2);
    });

    [Fact]
    public void Layers_decide_what_lands_triggers_and_queries_see() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        int ghosts = PhysicsLayers.Define("Ghosts");
        int gates = PhysicsLayers.Define("Gates");
        PhysicsLayers.LetMeet(ghosts, gates);
        Body(0, -1, BodyType.Static, ConvexShape.Rectangle(10, 1));
        var solid = Bar(-2, 0);
        var ghost = Body(2, 0, BodyType.Dynamic, ConvexShape.Rectangle(1, 1), ConvexShape.Circle(0.6f));
        ghost.Node.GetComponent<Collider>()!.Layer = ghosts;
        var gate = new Collider(ConvexShape.Rectangle(10, 1)) { IsTrigger = true, Layer = gates };
        new Node { gate }.At(0, -3).KeepAcrossScenes();
        var visitors = new List<Node>();
        gate.Entered += visitor => visitors.Add(visitor.Node);

        // Both shapes of the ghost cover this point, yet the count is one, because colliders are
        // counted and not their pieces.
        Assert.Equal(1, Physics.OverlapPoint(new Vector2(2, 0), PhysicsLayers.Mask(ghosts), new Collider[4]));
        // The corner of the square is at (2.5, 0.5), about 0.283 from the query's centre. A radius
        // of 0.27 misses it and 0.29 reaches it, which a test of bounding boxes would not tell
        // apart.
        Assert.Null(Physics.OverlapCircle(new Vector2(2.7f, 0.7f), 0.27f, PhysicsLayers.Mask(ghosts)));
        Assert.NotNull(Physics.OverlapCircle(new Vector2(2.7f, 0.7f), 0.29f, PhysicsLayers.Mask(ghosts)));
        Assert.Null(Physics.OverlapPoint(new Vector2(2, 0), PhysicsLayers.Mask(PhysicsLayers.Default)));
        Assert.True(Vector2.Distance(new Vector2(1, -2.5f), gate.ClosestPoint(new Vector2(1, 0))) < 1e-4);

        host.RunFor(2);
        Assert.Equal([ghost.Node], visitors);
        // The floor's top is at -0.5 and half the bar's height is 0.2. The ghost went through the
        // same floor to reach the gate beneath.
        Assert.Equal(-0.3f, solid.Node.Position.Y, tolerance: 0.03);
    });

    [Fact]
    public void A_fast_bar_does_not_tunnel_and_one_born_around_a_pin_slides_off_it() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        Pin(-0.6f, -2);
        Pin(0.6f, -2);
        var fast = Bar(0, 0);
        // This is 0.4 a step, more than the 0.3 that a pin measures across.
        fast.Velocity = new Vector2(0, -24);
        var inner = Pin(5, 0).Node.GetComponent<Collider>()!;
        var loose = Bar(5, 0.05f);
        Physics.IgnoreUntilApart(loose.Node.GetComponent<Collider>()!, inner);

        host.RunFor(1);
        Assert.True(fast.Node.Position.Y > -2);
        Assert.True(loose.Node.Position.Y < -2);

        // The bar has left the pin by now, so the exception made by IgnoreUntilApart is over. Put
        // back above the pin, the bar must be held by it.
        loose.Node.Position = new Vector2(5, 0.5f);
        loose.TakePose();
        host.RunFor(0.5);
        Assert.True(loose.Node.Position.Y > 0);
    });

    [Fact]
    public void A_pile_falls_the_same_way_after_a_restart_and_its_steps_allocate_nothing() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        // The positions are compared exactly, without a tolerance, so both the solver's arithmetic
        // and its order of work must repeat after Restart.
        Assert.Equal(DropPile(), DropPile());

        var wheel = Bar(0, 0);
        wheel.Node.Add(new HingeJoint { ConnectedBody = Pin(0, 0), MotorSpeed = 4 });
        Bar(0, 0.45f).Contacts.Stayed += _ => { };
        // Runs the scene in first, so that one-off allocations are over before the count starts.
        // The motor keeps the wheel turning and the listener keeps contact events in the measured
        // path.
        host.RunFor(1);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            Physics.Step();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards the measurement: if the bodies had gone to sleep, steps without allocation would
        // prove little.
        Assert.False(Physics.IsAtRest);

        Vector2[] DropPile()
        {
            Physics.Restart();
            RigidBody[] bodies =
            [
                .. Enumerable.Range(-3, 7).Select(i => Pin(i, -2)),
                .. Enumerable.Range(0, 12).Select(i => Bar(i % 4 * 0.7f - 1, i * 0.6f)),
            ];
            host.RunFor(4);
            var places = bodies.Select(body => body.Node.Position).ToArray();
            Array.ForEach(bodies, body => body.Node.Destroy());
            return places;
        }
    });

    /// <summary>
    /// ToArray allocates on each call, so this must stay out of the listener in the allocation
    /// test.
    /// </summary>
    private static float TotalImpulse(Contact contact) => contact.Points.ToArray().Sum(point => point.NormalImpulse);

    private static RigidBody Pin(float x, float y) => Body(x, y, BodyType.Kinematic, ConvexShape.Circle(0.15f));

    private static RigidBody Bar(float x, float y) => Body(x, y, BodyType.Dynamic, ConvexShape.Rectangle(2.4f, 0.4f));

    /// <summary>
    /// The shapes go into a single collider, so several of them act as one body with one set of
    /// contact events. The body's Node can be used once the node has been built around it, as it is
    /// on return.
    /// </summary>
    private static RigidBody Body(float x, float y, BodyType type, params ConvexShape[] shapes)
    {
        var body = new RigidBody { Type = type, Material = Damped };
        new Node { body, new Collider(shapes) }.At(x, y).KeepAcrossScenes();
        return body;
    }
}
