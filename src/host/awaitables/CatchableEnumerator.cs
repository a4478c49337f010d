using System.Collections;

namespace Kestrow.Host;

/// <summary>A routine that ends and reports to a callback when it, or a routine that it yields, throws.</summary>
public sealed class CatchableEnumerator(IEnumerator routine, Action<Exception>? onException) : IEnumerator
{
    private Action<Exception>? _onException = onException;
    private Exception? _nestedException;

    public object? Current { get; private set; }

    /// <summary>What the routine yielded last, before any wrapping.</summary>
    internal object? LastYielded { get; private set; }

    public void BindExceptionCallback(Action<Exception>? callback) => _onException += callback;

    /// <summary>Records the failure of a yielded routine; the next step reports it and ends.</summary>
    public void SubExceptionCall(Exception exception) => _nestedException = exception;

    public bool MoveNext()
    {
        if (_nestedException != null)
            return Fail(_nestedException);

        try
        {
            if (!routine.MoveNext())
                return false;

            LastYielded = routine.Current;
        }
        catch (Exception error)
        {
            return Fail(error);
        }

        Current = LastYielded is IEnumerator nested ? Watch(nested) : LastYielded;
        return true;
    }

    public void Reset() => routine.Reset();

    private CatchableEnumerator Watch(IEnumerator nested)
    {
        var watched = nested as CatchableEnumerator ?? new CatchableEnumerator(nested, null);
        watched.BindExceptionCallback(SubExceptionCall);
        return watched;
    }

    private bool Fail(Exception error)
    {
        _onException?.Invoke(error);
        return false;
    }
}
