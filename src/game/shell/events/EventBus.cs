namespace Pelmora.Game.Shell;

/// <summary>
/// The game's main-thread message bus: each id of <see cref="Events"/> holds either listeners of one signature or a
/// single request handler.
/// </summary>
public sealed class EventBus
{
    private const int InitialCapacity = 40;

    private readonly Dictionary<int, Delegate> _mObservers = new(InitialCapacity);
    private readonly Dictionary<int, object?> _sStickData = [];

    public static EventBus Instance { get; } = new();

    public void Register(int id, EventCallback callback) => Add(id, callback);

    /// <summary>Adds a listener; if the id has a sticky value, all of its listeners receive it again.</summary>
    public void Register<TArg1>(int id, EventCallback<TArg1> callback)
    {
        Add(id, callback);
        if (_sStickData.TryGetValue(id, out var data))
        {
            PostEvent(id, (TArg1)data!);
        }
    }

    public void Register<TArg1, TArg2>(int id, EventCallback<TArg1, TArg2> callback) => Add(id, callback);

    public void Register<TArg1, TArg2, TArg3>(int id, EventCallback<TArg1, TArg2, TArg3> callback) =>
        Add(id, callback);

    /// <summary>Removes every listener of the id, whoever added it.</summary>
    public void Unregister(int id) => _mObservers.Remove(id);

    public void Unregister(int id, EventCallback callback) => Remove(id, callback);

    public void Unregister<TArg1>(int id, EventCallback<TArg1> callback) => Remove(id, callback);

    public void Unregister<TArg1, TArg2>(int id, EventCallback<TArg1, TArg2> callback) => Remove(id, callback);

    public void Unregister<TArg1, TArg2, TArg3>(int id, EventCallback<TArg1, TArg2, TArg3> callback) =>
        Remove(id, callback);

    public void PostEvent(int id) => Find<EventCallback>(id)?.Invoke();

    public void PostEvent<TArg1>(int id, TArg1 arg1) => Find<EventCallback<TArg1>>(id)?.Invoke(arg1);

    public void PostEvent<TArg1, TArg2>(int id, TArg1 arg1, TArg2 arg2) =>
        Find<EventCallback<TArg1, TArg2>>(id)?.Invoke(arg1, arg2);

    public void PostEvent<TArg1, TArg2, TArg3>(int id, TArg1 arg1, TArg2 arg2, TArg3 arg3) =>
        Find<EventCallback<TArg1, TArg2, TArg3>>(id)?.Invoke(arg1, arg2, arg3);

    /// <summary>Posts a value and keeps it for listeners that register later.</summary>
    public void PostStickEvent<T>(int id, T data)
    {
        // Looked up first, so that a post of the wrong type leaves no sticky value behind.
        var listeners = Find<EventCallback<T>>(id);
        _sStickData[id] = data;
        listeners?.Invoke(data);
    }

    public void ClearStick(int id) => _sStickData.Remove(id);

    public void EnableCall<T>(int id, Call<T> call) => AddHandler(id, call);

    public void EnableCall<T, TArg1>(int id, Call<T, TArg1> call) => AddHandler(id, call);

    public void EnableCall<T, TArg1, TArg2>(int id, Call<T, TArg1, TArg2> call) => AddHandler(id, call);

    public void DisableCall(int id) => Unregister(id);

    /// <summary>Asks the id's handler for a value; without a handler the answer is the type's default.</summary>
    public T? PostCall<T>(int id) => Find<Call<T>>(id) is { } call ? call() : default;

    public T? PostCall<T, TArg1>(int id, TArg1 arg1) => Find<Call<T, TArg1>>(id) is { } call ? call(arg1) : default;

    public T? PostCall<T, TArg1, TArg2>(int id, TArg1 arg1, TArg2 arg2) =>
        Find<Call<T, TArg1, TArg2>>(id) is { } call ? call(arg1, arg2) : default;

    private void Add(int id, Delegate callback)
    {
        if (_mObservers.TryGetValue(id, out var listeners) && listeners.GetType() != callback.GetType())
        {
            throw new InvalidOperationException(
                $"尝试为事件{id}添加不同类型的委托，当前事件所对应的委托是{listeners.GetType()}，要添加的委托类型为{callback.GetType()}");
        }

        _mObservers[id] = Delegate.Combine(listeners, callback);
    }

    private void Remove(int id, Delegate callback)
    {
        if (!_mObservers.TryGetValue(id, out var listeners))
        {
            return;
        }

        if (listeners.GetType() != callback.GetType())
        {
            throw new InvalidOperationException(
                $"移除监听错误：尝试为事件{id}移除不同类型的委托，当前委托类型为{listeners.GetType()}，要移除的委托类型为{callback.GetType()}");
        }

        if (Delegate.Remove(listeners, callback) is { } remaining)
        {
            _mObservers[id] = remaining;
        }
        else
        {
            _mObservers.Remove(id);
        }
    }

    private void AddHandler(int id, Delegate call)
    {
        if (!_mObservers.TryAdd(id, call))
        {
            throw new InvalidOperationException("Call has already enabled");
        }
    }

    private TDelegate? Find<TDelegate>(int id)
        where TDelegate : Delegate
    {
        if (!_mObservers.TryGetValue(id, out var entry))
        {
            return null;
        }

        return entry as TDelegate ?? throw new InvalidOperationException($"广播事件错误：事件{id}对应委托具有不同的类型");
    }
}
