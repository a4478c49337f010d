using System.Runtime.CompilerServices;

namespace Pelmora.Engine;

/// <summary>
/// A change over time that starts by itself. It reads its starting value when its delay is over, eases out unless told
/// otherwise, and dies with the node it is for. Awaiting a tween that is killed cancels the awaiter.
/// </summary>
public class Tween
{
    public const int Forever = -1;

    private static readonly List<Tween> Playing = [];

    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _started;
    private Action? _updated;
    private Action? _completed;
    private TaskCompletionSource? _completion;
    private Ease _ease = Ease.OutQuad;
    private object? _owner;
    private float _delay;
    private int _loops = 1;
    private bool _isYoyo;
    private bool _usesRealTime;
    private bool _isNested;
    private double _elapsed;

    /// <param name="duration">In seconds.</param>
    /// <param name="begin">Called at the start; returns what applies the eased progress from 0 to 1.</param>
    public Tween(float duration, Func<Action<float>> begin)
    {
        Duration = duration;
        _begin = begin;
        Playing.Add(this);
    }

    /// <summary>Of one loop, without the delay.</summary>
    public float Duration { get; protected set; }

    /// <summary>False once it has completed or was killed.</summary>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>With its delay and all its loops.</summary>
    public float TotalDuration => _loops == Forever ? float.PositiveInfinity : _delay + Duration * _loops;

    public static Tween Value(float from, float to, float duration, Action<float> apply) =>
        new(duration, () => progress => apply(float.Lerp(from, to, progress)));

    /// <summary>Runs an action after a delay; unlike a wait, it can be killed.</summary>
    public static Tween After(float seconds, Action action) => Value(0, 1, seconds, static _ => { }).OnComplete(action);

    /// <summary>Kills every tween that is for an owner.</summary>
    public static void KillAll(object owner, bool complete = false)
    {
        int count = Playing.Count;
        for (int i = 0; i < count; i++)
        {
            if (Playing[i]._owner == owner && !Playing[i]._isNested)
                Playing[i].Kill(complete);
        }
    }

    public Tween Eased(Ease ease) => Set(ref _ease, ease);

    public Tween Delayed(float seconds) => Set(ref _delay, seconds);

    /// <summary>Keeps it going while game time stands still.</summary>
    public Tween InRealTime() => Set(ref _usesRealTime, true);

    /// <summary>
    /// Names its owner for <see cref="KillAll"/>; a node or component also ends it by being destroyed.
    /// </summary>
    public Tween For(object owner) => Set(ref _owner, owner);

    /// <param name="count">How often it plays, or <see cref="Forever"/>.</param>
    /// <param name="yoyo">Whether every second loop plays backwards.</param>
    public Tween Looped(int count = Forever, bool yoyo = false) => Set(ref _loops, count).Set(ref _isYoyo, yoyo);

    public Tween OnStart(Action action) => Set(ref _started, _started + action);

    public Tween OnUpdate(Action action) => Set(ref _updated, _updated + action);

    public Tween OnComplete(Action? action) => Set(ref _completed, _completed + action);

    /// <param name="complete">Whether it first jumps to its end and runs its completion.</param>
    public void Kill(bool complete = false)
    {
        if (complete && _loops != Forever)
            Seek(TotalDuration);
        if (!IsPlaying)
            return;

        IsPlaying = false;
        OnKilled();
        _completion?.TrySetCanceled();
    }

    public Task AsTask() => IsPlaying ? (_completion ??= new()).Task : _completion?.Task ?? Task.CompletedTask;

    public TaskAwaiter GetAwaiter() => AsTask().GetAwaiter();

    internal static void AdvanceAll()
    {
        int count = Playing.Count;
        for (int i = 0; i < count; i++)
        {
            if (Playing[i] is { _isNested: false } tween)
                tween.Seek(tween._elapsed + (tween._usesRealTime ? Time.RealDeltaTime : Time.DeltaTime));
        }

        Playing.RemoveAll(static tween => !tween.IsPlaying || tween._isNested);
    }

    /// <summary>Hands the tween over to a sequence, which drives it from then on.</summary>
    internal void Nest() => _isNested = true;

    /// <summary>Lets a sequence that loops play it again, from the starting value that it first read.</summary>
    internal virtual void Rewind() => IsPlaying = true;

    internal void Seek(double elapsed)
    {
        if (_owner is Node { IsDestroyed: true } or Component { IsDestroyed: true })
            Kill();

        _elapsed = elapsed;
        if (!IsPlaying || elapsed < _delay)
            return;

        try
        {
            Apply(elapsed - _delay, isOver: elapsed >= TotalDuration - Time.Tolerance);
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
            Kill();
        }
    }

    private protected virtual void OnKilled() { }

    private protected virtual void Show(float progress) => _apply!(_ease.Apply(progress));

    private void Apply(double time, bool isOver)
    {
        if (_apply is null)
        {
            _apply = _begin();
            _started?.Invoke();
        }

        double loops = isOver ? _loops : Duration > 0 ? time / Duration : 0;
        int loop = isOver ? _loops - 1 : (int)loops;
        float progress = (float)(loops - loop);
        Show(_isYoyo && loop % 2 == 1 ? 1 - progress : progress);
        _updated?.Invoke();
        if (!isOver || !IsPlaying)
            return;

        IsPlaying = false;
        EngineLog.Raise(_completed);
        _completion?.TrySetResult();
    }

    private Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}
