using Pelmora.Device;

namespace Kestrow.Host;

/// <summary>Runs Firebase's dependency check once and lets every service that needs Firebase wait for it.</summary>
public sealed class FirebaseUtil
{
    private const double StartDelay = 0.5;
    private const string CheckPrefix = "FirebaseUtil CheckDependenciesAsync ";

    private FirebaseUtil()
    {
    }

    public static FirebaseUtil Instance { get; } = new();

    public TaskCompletionSource<InitResult> FirebaseInitTaskCompletionSource { get; } = new();

    public Action? OnFirebaseInitializeStarted { get; set; }

    /// <summary>Takes the result and the seconds of real time that it took.</summary>
    public Action<InitResult, float>? OnFirebaseInitializeCompleted { get; set; }

    public bool IsCompleted => FirebaseInitTaskCompletionSource.Task.IsCompleted;

    /// <summary>The load hook that starts the check once the first scene has loaded.</summary>
    public static void InitializeAuto()
    {
        Instance.StartWatch().Forget();
        Instance.InitializeImpl().Forget();
    }

    /// <summary>Waits for the check's result; it never starts the check.</summary>
    public Task<InitResult> Initialize() => FirebaseInitTaskCompletionSource.Task;

    private async Task StartWatch()
    {
        OnFirebaseInitializeStarted?.Invoke();
        var started = Time.RealTime;
        var result = await Initialize();
        OnFirebaseInitializeCompleted?.Invoke(result, (float)(Time.RealTime - started));
    }

    private async Task InitializeImpl()
    {
        await Wait.RealSeconds(StartDelay);
        try
        {
            await CheckAsync(Phone.Firebase);
        }
        catch (Exception error)
        {
            Decide(InitResult.Failure, "异常:" + error.Message);
        }
    }

    private async Task CheckAsync(IFirebaseApp firebase)
    {
        var check = firebase.CheckDependenciesAsync();
        await EndOf(check);
        if (!check.IsCompletedSuccessfully)
        {
            Decide(InitResult.Failure, "结束:Faulted Or Canceled!");
        }
        else if (await check == DependencyStatus.Available)
        {
            Decide(InitResult.Success, "结束:成功");
        }
        else
        {
            // The fix can only help the next launch: the services have their answer by now.
            Decide(InitResult.Failure, "结束:失败");
            await EndOf(firebase.FixDependenciesAsync());
            O.Log("FirebaseUtil FixDependenciesAsync 结束", LogLevel.Debug);
        }
    }

    /// <summary>Waits for a task to end in any way, and resumes on the main thread.</summary>
    private static async Task EndOf(Task task) => await task.ConfigureAwait(
        ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);

    private void Decide(InitResult result, string report)
    {
        O.Log(CheckPrefix + report, result == InitResult.Success ? LogLevel.Debug : LogLevel.Warn);
        FirebaseInitTaskCompletionSource.TrySetResult(result);
    }
}
