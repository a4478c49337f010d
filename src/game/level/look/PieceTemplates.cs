/*
 * Makes the nodes for holes, screws, locks, keys and plates. Each method creates the view, the
 * physics parts and the behaviour, then gives the behaviour direct references to the others, so it
 * need not search for them. The parts passed to a component must be the same ones that are added
 * to its node. Plates alone are built from data, taken from the PlateCatalogue by type.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>Assembles the pieces of a board from their look, their physics and their behaviour.</summary>
public static class PieceTemplates
{
    private const int HoleLooks = 3;

    /// <summary>A nudge: anything stronger would keep a bomb plate hopping on whatever it lands on.</summary>
    private const float ChargeRecoil = 0.003f;

    /// <summary>
    /// The array is loaded once and shared by all holes, so a hole must not alter its entries.
    /// </summary>
    private static Picture[] HolePictures =>
        field ??= [.. Enumerable.Range(0, HoleLooks).Select(look => Picture.Svg($"level/holes/{look}"))];

    public static Node Hole()
    {
        var bore = new Sprite(HolePictures[0]);
        // The reward plug starts hidden, and the HoleComponent receives it along with the bore.
        var plug = new Sprite(Picture.Svg("level/holes/reward")) { Active = false }.Pulsing(strength: 0.08f);
        var area = Area(BoardMetrics.BoardHoleRadius, BoardLayers.Hole);
        return new Node("Hole") { bore, plug, area, new HoleComponent(bore, plug, HolePictures) };
    }

    public static Node Screw()
    {
        var view = new ScrewView();
        var body = new RigidBody { Type = BodyType.Kinematic };
        var collider = new Collider(ConvexShape.Circle(BoardMetrics.ScrewColliderRadius)) { Layer = BoardLayers.Screw };
        var joint = new FixedJoint();
        var screw = new Node("Screw") { view, body, collider, joint, new ScrewComponent(view, body, collider, joint) };
        screw.SortingOrder = LevelOrder.Screw;
        return screw;
    }

    public static Node Lock()
    {
        var view = new LockView();
        return new Node("Lock") { view, new LockComponent(view) };
    }

    public static Node Key()
    {
        var view = new KeyView();
        var area = Area(BoardMetrics.KeyRadius, BoardLayers.Sensor);
        return new Node("Key") { view, area, new KeyComponent(view, area) };
    }

    public static Node Plate(MetalType type)
    {
        // The catalogue entry supplies the polygons, discs, hole places and optional charge.
        // Polygons and discs together form one collider, so a plate of several pieces still moves
        // as a single body.
        var shape = PlateCatalogue.Get(type);
        var view = new PlateView();
        var body = new RigidBody { Type = BodyType.Kinematic };
        var collider = new Collider(
        [
            .. shape.Pieces.Select(corners => ConvexShape.Polygon(corners)),
            .. shape.Discs.Select(disc => ConvexShape.Circle(disc.Radius, disc.Centre)),
        ]);
        var plate = new Node(type.ToString()) { view, body, collider };
        // The hole nodes are only markers parented to the plate, so they move and turn with it.
        // They have no collider.
        Node[] holes = [.. shape.Holes.Select(hole => new Node("Hole").At(hole.X, hole.Y).AddTo(plate))];

        // The charge must be attached before the colliders are collected on the next line, or its
        // own would be missing from the list. A shape without a charge passes null.
        var charge = shape.Charge is { } place ? Charge(body).At(place.X, place.Y).AddTo(plate) : null;
        return plate.With(new MetalShapeComponent(view, body, holes, [.. plate.FindAll<Collider>()], charge));
    }

    /// <summary>
    /// As a trigger it reports overlaps without pushing anything, which suits holes and keys.
    /// </summary>
    private static Collider Area(float radius, int layer) =>
        new(ConvexShape.Circle(radius)) { IsTrigger = true, Layer = layer };

    /// <summary>
    /// The charge has no body of its own: its component gets the plate's body as the mount,
    /// together with the round collider made here.
    /// </summary>
    private static Node Charge(RigidBody mount)
    {
        var collider = new Collider(ConvexShape.Circle(BoardMetrics.ChargeRadius));
        return new Node("Charge")
        {
            new Sprite(Picture.Svg("level/charge")),
            collider,
            new MetalBombShapeComponent(mount, collider) { explosionForce = ChargeRecoil },
        };
    }
}
