/*
 * Initialize holds callers until the first frame has been shown, then lets the first of them start
 * the SDK while the others await the same FacebookInitSource. The result comes from InitCallback,
 * reached through the SDK's callback, through a poll on the update event, or directly if the SDK
 * is already up. The outcome is kept for the life of the process, so a failure is not tried again.
 */
namespace Kestrow.Analytics;

/// <summary>Brings the Facebook SDK up once for everyone who needs it, and never before the first frame.</summary>
internal sealed class FacebookUtils
{
    private const float PollSeconds = 1f;

    private FacebookUtils() => IContext.KestrowContext.Instance.OnFirstFrameEvent += OnFirstFrame;

    public static FacebookUtils Instance => field ??= new FacebookUtils();

    private TaskCompletionSource<bool> EnvironmentTask { get; } = new();

    private TaskCompletionSource<InitResult>? FacebookInitSource { get; set; }

    private double LastCheckTime { get; set; }

    public async Task<InitResult> Initialize()
    {
        // Brings callers onto one thread. As nothing is awaited between the null check and the
        // assignment below, two callers cannot both start the SDK.
        await KestrowSyncContext.WaitForKestrowThread();
        await EnvironmentTask.Task;
        if (FacebookInitSource is not null)
            return await FacebookInitSource.Task;

        // Has to exist before StartSdk, which may call InitCallback at once; with no source there
        // the result would be lost and the await below would not end.
        FacebookInitSource = new TaskCompletionSource<InitResult>();
        StartSdk();
        var result = await FacebookInitSource.Task;

        var autoLog = PlatformLoggers.Setting.FacebookSetting.AutoLogAppEventsEnabled;
        PlatformLoggers.FacebookLogger.Log($"设置Facebook autoLogAppEventsEnabled:[{autoLog}]", LogLevel.Debug);
        Phone.AppEvents.SetAutoLogAppEventsEnabled(autoLog);
        return result;
    }

    /// <summary>
    /// Freezes game time while Facebook's interface covers the game and restores it to 1
    /// afterwards, whatever the scale was before.
    /// </summary>
    private static void OnHideKestrow(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    private void OnFirstFrame()
    {
        IContext.KestrowContext.Instance.OnFirstFrameEvent -= OnFirstFrame;
        EnvironmentTask.TrySetResult(true);
    }

    private void StartSdk()
    {
        if (Phone.AppEvents.IsInitialized)
        {
            InitCallback();
            return;
        }

        if (KestrowRuntime.IsDebugPackage())
            Phone.AppEvents.EnableDebugOutput();
        Phone.AppEvents.Init(InitCallback, OnHideKestrow);
        IContext.KestrowContext.Instance.OnUpdateEvent += CheckFacebookStatusSeconds;
    }

    /// <summary>
    /// Both the SDK and the poll can call this, so TrySetResult lets the first result stand instead
    /// of throwing on the second. An exception from ActivateApp is logged and counts as failure, so
    /// waiting callers are still released.
    /// </summary>
    private void InitCallback()
    {
        var result = InitResult.Failure;
        try
        {
            if (Phone.AppEvents.IsInitialized)
            {
                Phone.AppEvents.ActivateApp();
                result = InitResult.Success;
            }
        }
        catch (Exception error)
        {
            EngineLog.Exception(error);
        }

        FacebookInitSource?.TrySetResult(result);
    }

    /// <summary>Catches an SDK that comes up without calling back.</summary>
    private void CheckFacebookStatusSeconds()
    {
        // The update event fires far more often than needed; this limits the check to about once a
        // second of real time.
        if (Time.RealTime - LastCheckTime < PollSeconds)
            return;

        LastCheckTime = Time.RealTime;
        if (!Phone.AppEvents.IsInitialized)
            return;

        InitCallback();
        // Polling ends only once the SDK is up; until then the handler stays attached.
        IContext.KestrowContext.Instance.OnUpdateEvent -= CheckFacebookStatusSeconds;
    }
}
