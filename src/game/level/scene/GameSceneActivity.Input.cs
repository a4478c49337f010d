namespace Pelmora.Game.LevelPlay;

// From a tap on the board to a raised, lowered or moved screw.
public sealed partial class GameSceneActivity
{
    private const int MostHits = 10;
    private const float ScrewEffectSeconds = 0.5f;

    /// <summary>A plate within this many board units of a hole's centre covers it.</summary>
    private const float CoverRadius = 35;

    /// <summary>
    /// A hair less than <see cref="CoverRadius"/>: a hole that counts as usable always takes a screw.
    /// </summary>
    private const float LineUpRadius = 34;

    private readonly Collider[] _hits = new Collider[MostHits];
    private ScrewComponent? _screwComponent;
    private bool _screwUp;
    private Collider? _holePoint;
    private float _holeRadius;

    /// <summary>Whether the selected screw is on its way to a hole; taps are ignored meanwhile.</summary>
    public bool screwMoving { get; private set; }

    public static int GetMetalMask() => BoardLayers.MetalMask;

    private static Collider? FindNearestCollider(Vector2 point, Collider[] colliders, int count) =>
        colliders.Take(count).MinBy(collider => Vector2.Distance(point, collider.Node.Position));

    private void HandleMouseInput()
    {
        // A tap on a button is not for the board. The blocker that is up while a key flies only guards the buttons.
        // What the press landed on is judged as it was then: the blocker may have come down or gone up since.
        bool isForButton = Input.Step.Hit is { } hit && !WindowUIManager.Instance.IsBlocker(hit);
        if (screwMoving || doBombOrScrewFx || isForButton)
            return;

        var point = Input.Step.Position;
        if (_usingBombProp)
            BombMetal(point);
        else if (_usingScrewDriverProp)
            ScrewDriver(point);
        else
            HandleBoardTap(point);
    }

    private void HandleBoardTap(Vector2 point)
    {
        // The head of a raised screw stands out of its own tap radius and into that of the hole above.
        bool isInsideHole = Physics.OverlapPoint(point, BoardLayers.HoleMask) is not null;
        if (!isInsideHole && _screwComponent?.HasRaisedHeadAt(point) == true)
            point = _screwComponent.Seat;

        int count = Physics.OverlapCircle(point, _holeRadius, BoardLayers.HoleMask, _hits);
        _holePoint = FindNearestCollider(point, _hits, count);
        if (_holePoint is null || !ClickADHole(_holePoint))
            HandleScrewClick(point);
    }

    private void HandleScrewClick(Vector2 point)
    {
        int count = Physics.OverlapCircle(point, _holeRadius, BoardLayers.ScrewMask, _hits);
        if (count > 0)
            HandleScrewInteraction(point, count, _hits);
        else if (_screwComponent is { } selected)
            HandleScrewErrorOrReset(selected);
    }

    private void HandleScrewInteraction(Vector2 point, int count, Collider[] hits)
    {
        if (FindNearestCollider(point, hits, count).Piece<ScrewComponent>() is not { } screw)
            return;

        if (screw.HasLock())
        {
            if (KeyOf(screw) is { } key)
                matchLockList[key].LockClick();
            return;
        }

        if (Role.CurrentLevel == FirstGuideStage)
            GuideMoveNext();

        bool wasRaised = screw == _screwComponent && _screwUp;
        PlayScrewAnimationDown();
        _screwComponent = screw;
        if (!wasRaised)
            PlayScrewAnimationUp();
    }

    private void HandleScrewErrorOrReset(ScrewComponent selected)
    {
        if (_holePoint is null)
        {
            selected.PlayErrorAnimation();
            return;
        }

        var center = _holePoint.Bounds.Centre;
        bool isTaken = Physics.OverlapCircle(center, _holeRadius, BoardLayers.ScrewMask) is not null;
        if (!_screwUp || isTaken || _holePoint.Piece<HoleComponent>() is not { } hole)
            return;
        if (!PlatesLineUp(center, LineUpRadius, out int plates))
            return;

        if (plates == 0)
            selected.SetScrewLockMetal(null);
        screwMoving = true;
        GuideEnd();
        MoveScrewPosition(hole.GetInfo().Pos.ToVector2());
    }

    /// <summary>Whether every plate within a radius of a board hole has a hole of its own right over it.</summary>
    private bool PlatesLineUp(Vector2 center, float radius, out int count)
    {
        count = Physics.OverlapCircle(center, radius * _scale, GetMetalMask(), _hits);
        foreach (var hit in _hits.AsSpan(0, count))
        {
            if (hit.Piece<MetalShapeComponent>()?.HoleIsInsideCircle(center, out _, _scale) == false)
                return false;
        }

        return true;
    }

    /// <param name="end">On the board.</param>
    private void MoveScrewPosition(Vector2 end)
    {
        if (_screwComponent is null || !screwMoving)
            return;

        RecordBeforMoveData();
        OfferUndo(true);
        LevelTempData.ScrewStepCount++;
        _screwComponent.MoveScrewPosition(boardLayout.ToWorld(end), () =>
        {
            screwMoving = false;
            PlayScrewAnimationDown();
            ClearSelection();
            RestScrewHingeJoint();
        });
    }

    private void PlayScrewAnimationUp()
    {
        if (_screwComponent is null || _screwUp)
            return;

        LevelTempData.ScrewOutCount++;
        PlayScrewEffect(_screwComponent, _objectPool.RetrieveScrewOut(), _objectPool.RecycleScrewOut);
        _screwUp = true;
        _screwComponent.ScrewingOut();
    }

    /// <summary>Lowers the raised screw, which stays selected. One in the air is lowered when it arrives.</summary>
    private void PlayScrewAnimationDown()
    {
        if (_screwComponent is null || !_screwUp || screwMoving)
            return;

        LevelTempData.ScrewInCount++;
        PlayScrewEffect(_screwComponent, _objectPool.RetrieveScrewIn(), _objectPool.RecycleScrewIn);
        _screwUp = false;
        _screwComponent.ScrewingIn();
    }

    private static void PlayScrewEffect(ScrewComponent screw, Node effect, Action<Node> recycle)
    {
        VibratorHelper.Haptic(HapticMode.Medium);
        effect.Position = screw.Node.Position;
        Handler.Delay(ScrewEffectSeconds, () => recycle(effect));
    }

    private void ClearSelection()
    {
        _screwComponent = null;
        _screwUp = screwMoving = false;
    }
}
