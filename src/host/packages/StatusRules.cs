namespace Kestrow.Host;

/// <summary>What packages and hosted services have in common about their start-up status.</summary>
internal static class StatusRules
{
    public static bool HasStarted(Status status) => status is Status.Initializing or Status.Initialized;

    /// <summary>The log line that answers a request to take this status.</summary>
    public static (string Message, LogLevel Level) Announce(Status status) => status switch
    {
        Status.Idle => ("The Idle state is not allowed to be set externally.", LogLevel.Warn),
        Status.Initializing => ("Initializing....", LogLevel.Info),
        Status.Initialized => ("Initialize success.", LogLevel.Info),
        Status.InitializeFailed => ("Initialize failed.", LogLevel.Error),
        _ => throw new ArgumentOutOfRangeException(nameof(status), status, null),
    };

    public static string DescribeFailure(Exception error) => "初始化异常:" + error.Message;

    /// <summary>Completes at once when the status is final; otherwise looks at it once a frame.</summary>
    public static async Task<InitResult> WaitForResult(Func<Status> status)
    {
        bool IsFinal() => status() is Status.Initialized or Status.InitializeFailed;

        if (!IsFinal())
        {
            await KestrowSyncContext.WaitForKestrowThread();
            await new WaitUntil(IsFinal);
        }

        return status() == Status.Initialized ? InitResult.Success : InitResult.Failure;
    }

    public static async Task Guard(Task startUp, Action<Exception> fail)
    {
        try
        {
            await startUp;
        }
        catch (Exception error)
        {
            fail(error);
        }
    }
}
