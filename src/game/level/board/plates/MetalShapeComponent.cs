namespace Pelmora.Game.LevelPlay;

/// <summary>A metal plate: still on two screws, swinging on one, falling on none.</summary>
/// <param name="holes">The hole markers, in the order that the hole patterns count them.</param>
/// <param name="colliders">The plate's own and, on a bomb plate, that of the charge.</param>
/// <param name="bombObject">The charge of a bomb plate.</param>
public sealed partial class MetalShapeComponent(
    PlateView view, RigidBody body, Node[] holes, Collider[] colliders, Node? bombObject) : BaseMetalComponent
{
    /// <summary>
    /// How far, in board units, a plate hole may be off a board hole for a screw to pass through both.
    /// </summary>
    private const double LineUpTolerance = 7.5;

    private Action<MetalShapeComponent>? _action;
    private int _id;
    private bool _isNormalBoard;
    private float _runningTime;

    public RigidBody Body => body;

    private static MetalEffectSettings Settings => MetalEffectManager.GetEffectConfig();

    public override void OnInitialized(MetalInfo info, Action<MetalShapeComponent>? callback, bool normalBoard)
    {
        _metalInfo = info;
        _action = callback;
        _isNormalBoard = normalBoard;

        Node.Rotation = info.rotation.ToZ();
        Node.PlaceOnBoard(info.Pos.ToVector2(), info.scaleX);
        SetSwingLimits(info.rotation.ToZ());
        foreach (var collider in colliders)
            collider.Layer = BoardLayers.Metal(info.layer) ?? collider.Layer;
        Drill(info);
        Node.SortingOrder = LevelOrder.Plate(info.layer);
        view.Show(info);

        if (GravitySystemManager.GetGravityConfig() is { } physics)
            ApplyPhysics(physics);
        if (!normalBoard)
            body.Type = BodyType.Kinematic;
    }

    public override MetalType GetType() => _metalInfo?.type ?? MetalType.DEFAULT;

    public override MetalInfo GetInfo() => _metalInfo ?? new MetalInfo();

    public override void SetTransparent(bool isTrans) => view.Alpha = isTrans ? 0.5f : 1;

    public void InitID(int id) => _id = id;

    public int GetID() => _id;

    public bool HasBomb() => bombObject is not null;

    /// <summary>All hole markers; those that are drilled are active.</summary>
    public IReadOnlyList<Node> GetAllHole() => holes;

    public BodyType RigidbodyIsDynamic() => body.Type;

    public void MetalBodyType(bool isDynamic) => body.Type = isDynamic ? BodyType.Dynamic : BodyType.Kinematic;

    /// <summary>For a plate that an undo brings back: it is not new, so its contacts count at once.</summary>
    public void ResetRigidbodyState(BodyType type2D)
    {
        body.Type = type2D;
        _runningTime = 2 * SettlingSeconds;
    }

    /// <summary>Hides or shows the plate if it is loose, and so no target for the bomb.</summary>
    public void ShowMetalForNoScrew(bool show)
    {
        // A plate may have come to hang on a screw while it was hidden.
        if (show || GetScrewCount() == 0)
            Node.Alpha = show ? 1 : 0;
    }

    /// <summary>Finds the first drilled hole that lines up with a world position.</summary>
    public bool HoleIsInsideCircle(Vector2 circleCenter, out Node? metalHole, float scaleX)
    {
        var toWorld = Node.WorldMatrix;
        foreach (var hole in holes)
        {
            var center = Vector2.Transform(hole.LocalPosition, toWorld);
            if (hole.Active && Vector2.Distance(center, circleCenter) < scaleX * LineUpTolerance)
            {
                metalHole = hole;
                return true;
            }
        }

        metalHole = null;
        return false;
    }

    protected override void Awake()
    {
        body.Contacts.Began += OnContactBegan;
        body.Contacts.Stayed += OnContactStayed;
        body.Contacts.Ended += _ => _frictionTime = 0;
    }

    protected override void FixedUpdate()
    {
        _runningTime += Time.FixedDeltaTime;
        if (!body.IsAwake)
            return;

        FixedRotate();
        PlayFallAudio();
        DestoryMetalObject();
    }

    private void Drill(MetalInfo info)
    {
        var pattern = MetalHoleRule.GetMetalHoleRule(info.type, info.holeRuleIndex, out _);
        for (int i = 0; i < holes.Length; i++)
        {
            if (info.holeList.Count == holes.Length)
                holes[i].LocalPosition = info.holeList[i].ToVector2();
            if (pattern?.Length == holes.Length)
                holes[i].Active = pattern[i] == 1;
        }
    }

    // The inertia is left to follow from the shape: a fixed one would dwarf that of so light a plate, which would then
    // drift round its screw instead of swinging.
    private void ApplyPhysics(GravitySystemSettings physics)
    {
        body.Material = new BodyMaterial
        {
            LinearDrag = physics.linearDrag,
            AngularDrag = physics.angularDrag,
            GravityScale = physics.gravityScale,
            Mass = physics.useAutoMass ? null : physics.mass,
            Friction = physics.friction,
            Bounciness = physics.bounciness,
        };
        body.Type = BodyType.Kinematic;
    }
}
