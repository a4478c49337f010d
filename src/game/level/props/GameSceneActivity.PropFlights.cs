namespace Pelmora.Game.LevelPlay;

// The flight of a prop's icon from its button to its target. It moves in physics steps, so a pause freezes it.
public sealed partial class GameSceneActivity
{
    private const float ScrewdriverFlightSeconds = 0.4f;

    /// <summary>The screwdriver turns on its screw for the rest of this time.</summary>
    private const float ScrewdriverDoneSeconds = 1;

    private const float LongBombFlight = 4;

    private Node? _flyingIcon;
    private float elapsedTime;

    /// <summary>Whether a prop is in flight; taps are ignored meanwhile.</summary>
    public bool doBombOrScrewFx => _flyingIcon is not null;

    /// <summary>The bomb grows as it is lobbed towards the player and shrinks as it comes down.</summary>
    private static float BombScale(float progress)
    {
        const float apex = 0.6f;
        return progress < apex ? float.Lerp(8, 16, progress / apex) : float.Lerp(16, 6, (progress - apex) / (1 - apex));
    }

    private void DoBombMoveFx()
    {
        if (!GameManager.DoMoveBombFx)
            return;
        if (!_topMetalComponent.IsAlive())
        {
            AbandonFlight();
            return;
        }

        var start = _bottomPropLayout.GetBombPropPos();
        var end = _topMetalComponent.Node.ToWorld(_bombLocalPoint);
        float duration = Vector2.Distance(start, end) > LongBombFlight ? 0.6f : 0.5f;
        var icon = FlyOn(bombFx, start, end, arc: 1, duration, out float progress);
        icon.Scale = new Vector2(BombScale(progress));
        if (progress < 1)
            return;

        EndPropFlights();
        UsingBomb(_topMetalComponent);
    }

    private void DoScrewFx()
    {
        if (!GameManager.DoScrewFx)
            return;
        if (!_currentScrewComponent.IsAlive())
        {
            AbandonFlight();
            return;
        }

        var start = _bottomPropLayout.GetScrewPropPos();
        var end = _currentScrewComponent.Node.Position + new Vector2(0.1f, 0);
        FlyOn(screwFx, start, end, arc: 0.8f, ScrewdriverFlightSeconds, out _);
        if (elapsedTime <= ScrewdriverDoneSeconds)
            return;

        EndPropFlights();
        UsingScrew(_currentScrewComponent);
    }

    /// <param name="arc">How far above and to the left of the target the curve is drawn, in world units.</param>
    private Node FlyOn(Func<Node> template, Vector2 start, Vector2 end, float arc, float duration, out float progress)
    {
        if (_flyingIcon is null)
        {
            _flyingIcon = template().AddTo(taskTransform);
            elapsedTime = 0;
        }

        elapsedTime += Time.FixedDeltaTime;
        progress = Math.Min(elapsedTime / duration, 1);
        _flyingIcon.Position = BezierAnimator.GetQuoteBezier(start, end + new Vector2(-arc, arc), end, progress);
        return _flyingIcon;
    }

    /// <summary>
    /// The target is gone: the prop is not spent, and the level timer, stopped since arming, runs on.
    /// </summary>
    private void AbandonFlight()
    {
        EndPropFlights();
        ContinueCountDown();
    }

    private void EndPropFlights()
    {
        GameManager.DoMoveBombFx = GameManager.DoScrewFx = false;
        _flyingIcon?.Destroy();
        _flyingIcon = null;
    }
}
