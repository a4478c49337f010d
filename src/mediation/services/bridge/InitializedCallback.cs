namespace Kestrow.Mediation;

/// <summary>Hears, on any thread, how a start ended.</summary>
internal interface IInitializedCallback
{
    void OnInitialized(bool succeed);
}

/// <summary>Passes the end of a start on to its subscribers.</summary>
internal sealed class InitializedCallback : IInitializedCallback, IDisposable
{
    public event Action<bool>? InitializeEvent;

    public void OnInitialized(bool succeed) => InitializeEvent?.Invoke(succeed);

    public void Dispose()
    {
    }
}
