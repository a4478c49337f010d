namespace Kestrow.Host;

/// <summary>The base of a service that a package hosts, with a start-up status of its own.</summary>
public abstract class PackageService<TModule>(TModule module) : IService
    where TModule : AbstractPackage
{
    public Status CurrentStatus { get; private set; }

    public TModule MainModule { get; } = module;

    public bool InitSucceed => CurrentStatus == Status.Initialized;

    public virtual string ServiceTag => GetType().Name;

    public abstract bool Enable { get; }

    public void Init()
    {
        if (!Enable || StatusRules.HasStarted(CurrentStatus))
            return;

        SetStatus(Status.Initializing);
        try
        {
            OnInitializing(MainModule);
        }
        catch
        {
            // The hosting package decides what the error means; whoever awaits this service must not hang.
            SetStatus(Status.InitializeFailed);
            throw;
        }
    }

    public virtual void SetStatus(Status status)
    {
        KestrowSyncContext.CheckKestrowContext();
        if (status == CurrentStatus)
            return;

        var (message, level) = StatusRules.Announce(status);
        if (status != Status.Idle)
            CurrentStatus = status;

        Log(message, level);
    }

    public virtual void Log(string message, LogLevel level) =>
        MainModule.Logger?.Log($"|{LogUtils.ServiceTagWrapper(ServiceTag)}:{message}", level);

    /// <summary>The service's own start-up. It must end, now or later, by setting a final status.</summary>
    protected abstract void OnInitializing(TModule module);

    /// <summary>The task behind a service's <c>InitTask</c>: it completes when the status is final.</summary>
    protected Task<InitResult> WaitForInitResult() => StatusRules.WaitForResult(() => CurrentStatus);

    /// <summary>Lets an asynchronous start-up run on; if it throws, the service ends as failed.</summary>
    protected void FailOnError(Task startUp) => StatusRules.Guard(startUp, Fail).Forget();

    private void Fail(Exception error)
    {
        Log(StatusRules.DescribeFailure(error), LogLevel.Error);
        SetStatus(Status.InitializeFailed);
    }
}
