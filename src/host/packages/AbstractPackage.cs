namespace Kestrow.Host;

/// <summary>The base of every package: it runs the start-up protocol and keeps the status that others await.</summary>
public abstract class AbstractPackage : IPackageAPI, IStatus
{
    private Status _status;

    public virtual Status CurrentStatus => _status;

    public virtual Task<InitResult> InitTask => StatusRules.WaitForResult(() => CurrentStatus);

    public virtual bool AutoInit => true;

    public virtual bool Enable => true;

    public abstract ILogger? Logger { get; }

    public abstract string Id { get; }

    void IAPI.Init()
    {
        if (StatusRules.HasStarted(CurrentStatus))
            return;

        SetStatus(Status.Initializing);
        try
        {
            Init();
        }
        catch (Exception error)
        {
            Fail(error);
        }

        PostInitialized();
    }

    /// <summary>The package's own start-up. It must end, now or later, by setting a final status.</summary>
    protected abstract void Init();

    protected virtual void PostInitialized()
    {
    }

    protected virtual void OnStatusChanged(Status status)
    {
    }

    protected void SetStatus(Status status)
    {
        KestrowSyncContext.CheckKestrowContext();
        var (message, level) = StatusRules.Announce(status);
        if (status == Status.Idle)
        {
            Logger?.Log(message, level);
            return;
        }

        _status = status;
        Logger?.Log(message, level);
        OnStatusChanged(status);
    }

    /// <summary>Lets an asynchronous start-up run on; if it throws, the package ends as failed.</summary>
    protected void FailOnError(Task startUp) => StatusRules.Guard(startUp, Fail).Forget();

    private void Fail(Exception error)
    {
        Logger?.Log(StatusRules.DescribeFailure(error), LogLevel.Error);
        SetStatus(Status.InitializeFailed);
    }
}
