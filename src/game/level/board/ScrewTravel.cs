namespace Pelmora.Game.LevelPlay;

/// <summary>
/// Carries a screw to a hole. It counts physics steps rather than frames, because the step in which the screw lands
/// decides how the plates fall.
/// </summary>
internal sealed class ScrewTravel(Vector2 end, float speed, Ease ease, Action arrive) : Component
{
    private Vector2 _start;
    private float _elapsed;

    protected override void Awake() => _start = Node.Position;

    protected override void FixedUpdate()
    {
        _elapsed += Time.FixedDeltaTime;
        float duration = Vector2.Distance(_start, end) / speed;
        if (_elapsed < duration)
        {
            Node.Position = Vector2.Lerp(_start, end, ease.Apply(_elapsed / duration));
            return;
        }

        Destroy();
        arrive();
    }
}
