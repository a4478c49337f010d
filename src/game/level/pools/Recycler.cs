namespace Pelmora.Game.LevelPlay;

/// <summary>A last-in, first-out object pool of fixed capacity; a capacity of 0 caches nothing.</summary>
public class Recycler<T>
{
    private readonly Stack<T> _mCache;
    private readonly int _max;
    private readonly Recycles.Producer<T> _producer;
    private readonly Recycles.RecycleCallback<T>? _recyclerCallback;
    private readonly Recycles.ReuseCallback<T>? _reuseCallback;

    public Recycler(
        int max,
        Recycles.Producer<T>? producer,
        Recycles.RecycleCallback<T>? recycleCallback = null,
        Recycles.ReuseCallback<T>? reuseCallback = null)
    {
        _max = max;
        _mCache = new Stack<T>(max);
        _producer = producer ?? throw new ArgumentException("Producer Can not be null");
        _recyclerCallback = recycleCallback;
        _reuseCallback = reuseCallback;
    }

    public T Retrieve()
    {
        while (_mCache.TryPop(out var cached))
        {
            if (cached is not null && OnRetrieve(cached))
            {
                _reuseCallback?.Invoke(cached);
                return cached;
            }
        }

        return _producer();
    }

    /// <summary>Takes an object back, which the caller must not do twice; true when it was cached.</summary>
    public bool Recycle(T t)
    {
        if (_mCache.Count < _max && OnRecycle(t))
        {
            _mCache.Push(t);
            _recyclerCallback?.Invoke(t);
            return true;
        }

        OnDestroy(t);
        return false;
    }

    /// <summary>Forgets the cached objects without destroying them.</summary>
    public void Clear() => _mCache.Clear();

    protected virtual bool OnRetrieve(T t) => true;

    protected virtual bool OnRecycle(T t) => true;

    protected virtual void OnDestroy(T t)
    {
    }
}
