namespace Kestrow.Host;

/// <summary>How far a loading module has come.</summary>
public enum LoadState
{
    Idle = 0,
    Loading = 1,
    Completed = 2,
    Error = 3,
}

/// <summary>How a loading module ended.</summary>
public enum ErrorCode
{
    Ok = 0,
    UnknownError = 1,
}

/// <summary>One unit of loading work, with a weight in the overall progress.</summary>
public abstract class Module
{
    private LoadState _state;

    public abstract string Name { get; }

    /// <summary>The module's weight, and the value that <see cref="Progress"/> ends at.</summary>
    public abstract int Total { get; }

    public virtual int Progress { get; set; }

    public bool IsCompleted => _state == LoadState.Completed;

    public bool IsError => _state == LoadState.Error;

    public bool IsStarted() => _state != LoadState.Idle;

    public void LoadModule()
    {
        ModuleLoader.Log(LogType.Message, "开始执行任务" + Name);
        Progress = 0;
        _state = LoadState.Loading;
        try
        {
            OnLoading();
        }
        catch (Exception error)
        {
            PostError(error);
        }
    }

    public void PostProgress(int value)
    {
        if (_state == LoadState.Loading)
            Progress = Math.Min(Total, value);
    }

    public void PostCompleted()
    {
        Complete();
        ModuleLoader.Log(LogType.Message, $"任务{Name}执行完毕");
    }

    public void PostError(Exception exception)
    {
        if (IsError)
            return;

        ModuleLoader.Log(LogType.Error, $"加载Module[{Name}]出错:{exception.Message}");
        _state = LoadState.Error;
    }

    public void IgnoreError()
    {
        if (IsError)
            Complete();
    }

    /// <summary>Begins the work and returns; the work reports back through the <c>Post</c> methods.</summary>
    protected abstract void OnLoading();

    private protected async Task ReportOutcomeOf(Func<Task> work)
    {
        try
        {
            await work();
            PostCompleted();
        }
        catch (Exception error)
        {
            PostError(error);
        }
    }

    private void Complete()
    {
        Progress = Total;
        _state = LoadState.Completed;
    }
}
