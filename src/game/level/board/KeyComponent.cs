namespace Pelmora.Game.LevelPlay;

/// <summary>A key lying on the board. The first plate that touches it sends it flying to its lock.</summary>
public sealed class KeyComponent(KeyView view, Collider area) : Component
{
    private const float LongFlight = 500;
    private const float EffectSeconds = 0.5f;

    private Vector2 _lockPos;
    private Tween? _flight;

    /// <summary>Whether the flight has started.</summary>
    public bool doAni { get; private set; }

    /// <param name="lockPos">Where its lock is, on the board.</param>
    public void OnInitialized(Vector2 lockPos, Vector2 pos, LockState state)
    {
        _lockPos = lockPos;
        Node.PlaceOnBoard(pos);
        view.Kind = state;
    }

    protected override void Awake() => area.Entered += visitor =>
    {
        if (!doAni && visitor.Piece<MetalShapeComponent>() is not null)
            DoKeyAni();
    };

    // A key that is cleared away in flight must not leave the input blocker up.
    protected override void OnDisable() => EndFlight();

    private void DoKeyAni()
    {
        doAni = true;
        WindowUIManager.Instance.Lock();
        KeyCollisionEffect();
        view.TakeOff();

        float distance = Vector2.Distance(Node.LocalPosition, _lockPos);
        var (speed, bend) = distance <= LongFlight ? (600, 100) : (900, 200);
        var control = (Node.LocalPosition + _lockPos) / 2 + new Vector2(Chance.Decoration.Next(2) == 0 ? -bend : bend);
        _flight = BezierAnimator.DoLocalQuoteBezier(Node, [control, _lockPos], distance / speed)
            .Eased(Ease.Linear)
            .OnComplete(Arrive);
    }

    private void Arrive()
    {
        EndFlight();
        GameManager.GameSceneActivity?.DestroyKeyAndLock(this).Forget();
    }

    private void EndFlight()
    {
        if (_flight is null)
            return;

        _flight.Kill();
        _flight = null;
        WindowUIManager.Instance.UnLock();
    }

    private void KeyCollisionEffect()
    {
        if (GameManager.GameSceneActivity?.poolManager is not { } pools)
            return;

        var effect = pools.RetrieveKeyCollisionFx();
        effect.Position = Node.Position;
        Routine.Start(Handler.DoDelayForDuration(EffectSeconds, () => pools.RecycleKeyCollisionFx(effect)));
    }
}
