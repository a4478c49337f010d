namespace Pelmora.Game.LevelPlay;

// Hanging on screws.
public sealed partial class MetalShapeComponent
{
    /// <summary>A screw holds the plate when it stands this near to one of its holes, in world units.</summary>
    private const float HoldDistance = 0.1f;

    /// <summary>
    /// A hole this near to its screw is drawn onto it, so that many rebuilds cannot add up to a drift.
    /// </summary>
    private const float CentringDistance = 0.02f;

    private readonly List<Fastening> _hasScrewHole = [];

    public int GetScrewCount() => _hasScrewHole.Count;

    /// <summary>Whether no screw of the plate could be removed; true as well when it has none.</summary>
    public bool MetalHasLockScrew() => _hasScrewHole.TrueForAll(fastening => fastening.Screw.HasLock());

    /// <summary>Hangs the plate on those of the screws that stand in its holes, and on nothing else.</summary>
    /// <param name="isFirst">Whether the plate is new; the result is the same.</param>
    public void InitJoint(List<ScrewComponent> screws, bool isFirst)
    {
        BombHingeJoin();
        _hasScrewHole.Clear();
        foreach (var hole in holes.Where(hole => hole.Active))
            Fasten(hole, screws);

        body.IsFrozen = _hasScrewHole.Count >= 2;
        if (_hasScrewHole.Count >= 2)
            _addInitForce = false;
        else if (_hasScrewHole.Count == 1)
            HandleSingleScrew(_hasScrewHole[0]);
        else
            body.Type = BodyType.Dynamic;

        if (body.CanMove)
            SlipFromUnder(screws);
    }

    public void DetachScrew(List<ScrewComponent> list) => InitJoint(list, isFirst: false);

    /// <summary>Blows the plate's unlocked screws off the board.</summary>
    public void BombJoinScrews()
    {
        GameManager.GameSceneActivity?.BombScrewDestory([.. _hasScrewHole.Select(fastening => fastening.Screw)]);
        body.Type = BodyType.Dynamic;
    }

    /// <summary>Breaks all of the plate's hinges.</summary>
    public void BombHingeJoin()
    {
        _hasScrewHole.ForEach(fastening => fastening.Hinge.Destroy());
        _centerHingeJoint = null;
    }

    private void Fasten(Node hole, List<ScrewComponent> screws)
    {
        var position = hole.Position;
        var screw = screws.Find(screw => !screw.IsTravelling && Vector2.Distance(screw.Seat, position) < HoldDistance);
        if (screw is null)
            return;

        var hinge = new HingeJoint
        {
            ConnectedBody = screw.Body,
            Anchor = hole.LocalPosition,
            ConnectedAnchor = Vector2.Distance(screw.Seat, position) < CentringDistance ? Vector2.Zero : null,
        };
        Node.Add(hinge);
        screw.SetScrewLockMetal(this);
        _hasScrewHole.Add(new Fastening(hole, screw, hinge));
    }

    /// <summary>
    /// A plate can swing over a hole while a screw is on its way there. Forcing the two apart would throw the plate,
    /// so it glides on under the screw instead.
    /// </summary>
    private void SlipFromUnder(List<ScrewComponent> screws)
    {
        float core = BoardMetrics.ScrewColliderRadius / 2 * Node.WorldScale.Y;
        foreach (var collider in colliders)
        {
            foreach (var screw in screws)
            {
                if (collider.OverlapsCircle(screw.Seat, core) && !_hasScrewHole.Exists(held => held.Screw == screw))
                    Physics.IgnoreUntilApart(collider, screw.Collider);
            }
        }
    }

    /// <summary>A screw in one of the plate's holes, and the hinge between the two.</summary>
    private readonly record struct Fastening(Node Hole, ScrewComponent Screw, HingeJoint Hinge);
}
