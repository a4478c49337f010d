namespace Pelmora.Game.LevelPlay;

/// <summary>A screw: it stands in a board hole and holds every plate that has a hole over it.</summary>
public sealed class ScrewComponent(ScrewView view, RigidBody body, Collider collider, FixedJoint fixedJoint) : Component
{
    private ScrewInfo _info = new();
    private MetalShapeComponent? _metalShapeComponent;

    public bool isUp { get; private set; }

    public bool IsTravelling => !collider.Enabled;

    /// <summary>The world position of the hole that it stands in, or last stood in.</summary>
    public Vector2 Seat { get; private set; }

    public RigidBody Body => body;

    public Collider Collider => collider;

    private static MetalEffectSettings Settings => MetalEffectManager.GetEffectConfig();

    /// <param name="info">The screw keeps and changes it, so it must be a copy.</param>
    public void OnInitialized(ScrewInfo info)
    {
        _info = info;
        Node.PlaceOnBoard(info.Pos.ToVector2());
        TakeSeat();
    }

    public void AddJoint(RigidBody board) => fixedJoint.ConnectedBody = board;

    public void ScrewingOut()
    {
        isUp = true;
        AddLayer(true);
        AudioManager.Instance.OnScrewOutSound();
        view.PlayRise(Settings.screwSpeedOut);
    }

    public void ScrewingIn()
    {
        isUp = false;
        AddLayer(false);
        AudioManager.Instance.OnScrewInSound();
        view.PlayRise(Settings.screwSpeedIn);
    }

    public bool HasRaisedHeadAt(Vector2 worldPoint) => isUp && view.HeadCovers(worldPoint);

    public void PlayErrorAnimation()
    {
        if (isUp)
            view.PlayRefusal();
    }

    /// <summary>
    /// Flies to a world position. Only the picture travels: the body waits in the old hole, so the plates hinged to it
    /// are not dragged along. Nothing arrives if the screw is removed on the way.
    /// </summary>
    public void MoveScrewPosition(Vector2 endPos, Action? action)
    {
        collider.Enabled = false;
        Node.Add(new ScrewTravel(endPos, Settings.screwSpeedMove, Settings.screwEase, Arrive));

        void Arrive()
        {
            Node.Position = endPos;
            TakeSeat();
            body.TakePose();
            collider.Enabled = true;
            action?.Invoke();
            AddLayer(false);
        }
    }

    public void AddLayer(bool add) => Node.SortingOrder = add ? LevelOrder.RaisedScrew : LevelOrder.Screw;

    /// <summary>Marks it as a target for the screwdriver.</summary>
    public void ShowEffect(bool show) => view.IsHighlighted = show;

    public void ShowScrewForNoMetal(bool show) => view.Active = show;

    public void SetScrewLockMetal(MetalShapeComponent? component) => _metalShapeComponent = component;

    /// <summary>The plate that last hung itself on this screw, while that plate exists.</summary>
    public MetalShapeComponent? GetScrewLockMetal() => _metalShapeComponent.IsAlive() ? _metalShapeComponent : null;

    public ScrewInfo GetInfo() => _info;

    public bool HasLock() => _info.lockType != LockState.None;

    public void SetUnlock() => _info.lockType = LockState.None;

    private void TakeSeat()
    {
        Seat = Node.Position;
        view.SeatAt(Node.LocalPosition);
    }
}
