using System.Collections;

namespace Pelmora.Engine;

/// <summary>
/// Behaviour attached to a <see cref="Engine.Node"/>. It wakes when its node is first active in a scene; an error in
/// one of its callbacks is logged and the loop goes on.
/// </summary>
public abstract class Component
{
    private Node? _node;
    private bool _isAwake;
    private bool _hasRoutines;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled on a node that is active in a scene, and so receives updates.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>
    /// Runs a routine up to its first yield at once and on from there frame by frame, until it ends or the node is
    /// deactivated or destroyed. On an inactive node nothing runs.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        if (IsDestroyed || !Node.ActiveInHierarchy)
            return RoutineScheduler.Start(Array.Empty<object>().GetEnumerator(), owner: null);

        _hasRoutines = true;
        return RoutineScheduler.Start(steps, this);
    }

    public void StopAllRoutines()
    {
        if (_hasRoutines)
            RoutineScheduler.StopAll(this);
        _hasRoutines = false;
    }

    /// <summary>Calls an action after a delay and then at an interval, both in game time, as a routine.</summary>
    public Routine Repeat(double delay, double interval, Action action)
    {
        return StartRoutine(Ticks());

        IEnumerator Ticks()
        {
            for (double due = Time.Now + delay; ; due += interval)
            {
                yield return new WaitForSeconds(due - Time.Now);
                EngineLog.Guard(action);
            }
        }
    }

    /// <summary>Takes the component off its node for good; the node stays.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (_isAwake)
            EngineLog.Guard(static component => component.OnDestroy(), this);
        _node?.Detach(this);
    }

    /// <summary>Called once, before anything else, even when the component is disabled.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Called once, before the first update.</summary>
    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocus(bool hasFocus) { }

    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    internal void CallStart() => Start();

    internal void CallFixedUpdate() => FixedUpdate();

    internal void CallUpdate() => Update();

    internal void CallLateUpdate() => LateUpdate();

    internal void CallFocus(bool hasFocus) => OnFocus(hasFocus);

    internal void CallPause(bool isPaused) => OnPause(isPaused);

    internal void CallQuit() => OnQuit();

    internal void AttachTo(Node node)
    {
        if (_node is not null)
            throw new InvalidOperationException($"{GetType().Name} is already on a node.");

        _node = node;
    }

    /// <summary>Makes the calls that the component's state asks for. Callbacks may change that state again.</summary>
    internal void Refresh()
    {
        if (!_isAwake && IsOnActiveNode)
        {
            _isAwake = true;
            EngineLog.Guard(static component => component.Awake(), this);
        }

        if (!IsOnActiveNode)
            StopAllRoutines();

        if (IsRunning == (Enabled && IsOnActiveNode))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
        {
            ComponentScheduler.Add(this);
            EngineLog.Guard(static component => component.OnEnable(), this);
        }
        else
        {
            ComponentScheduler.Remove(this);
            EngineLog.Guard(static component => component.OnDisable(), this);
        }
    }

    private bool IsOnActiveNode => !IsDestroyed && _node is { ActiveInHierarchy: true };
}
