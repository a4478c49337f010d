using System.Collections;

namespace Kestrow.Host;

/// <summary>Runs loading modules in their order and reports one progress value that never goes back.</summary>
public sealed partial class ModuleLoader
{
    public const string Tag = "ModuleLoader";

    /// <summary>The share of the bar that one frame may fill at a smoothing ratio of 1.</summary>
    private const float LargestStep = 0.1f;

    private static bool _debugLog;

    private readonly LoadUnit[] _units;
    private readonly bool _interruptOnError;
    private readonly HashSet<Module> _reported = [];
    private bool _isStarted;

    private ModuleLoader(LoadUnit[] units, bool interruptOnError)
    {
        _units = units;
        _interruptOnError = interruptOnError;
    }

    /// <summary>Raised once a frame with the overall progress, from 0 to 1.</summary>
    public event Action<float>? ProgressCallback;

    /// <summary>Raised once, whatever the outcome; see <see cref="IsErrorOccured"/>.</summary>
    public event Action? CompletedCallback;

    public Action<Module>? OnModuleStartCallback { get; set; }

    public Action<Module, ErrorCode>? OnModuleEndCallback { get; set; }

    public bool IsErrorOccured { get; private set; }

    public static LoaderConfig WithConfig() => new();

    public static void SetDebugLog(bool enabled) => _debugLog = enabled;

    /// <param name="smoothRatio">0 shows progress as it is; otherwise the bar takes ten frames for each unit.</param>
    public void Start(float smoothRatio = 0)
    {
        if (_isStarted)
        {
            Log(LogType.Message, "Module loader already started yet!");
            return;
        }

        _isStarted = true;
        IContext.KestrowContext.Instance.StartRoutine(Load(_units.Sum(unit => unit.Module.Total), smoothRatio));
    }

    internal static void Log(LogType type, string message)
    {
        if (_debugLog)
            EngineLog.Write(type, $"{Tag}: {message}");
    }

    private IEnumerator Load(int totalWeight, float smoothRatio)
    {
        var step = smoothRatio > 0 ? totalWeight * LargestStep / smoothRatio : float.PositiveInfinity;
        var target = 0;
        var displayed = 0f;
        while (RunPass() is var (sum, isComplete))
        {
            target = Math.Max(target, isComplete ? totalWeight : sum);
            displayed = Math.Min(target, displayed + step);

            var progressWithoutWeights = isComplete ? 1 : 0;
            ProgressCallback?.Invoke(totalWeight > 0 ? displayed / totalWeight : progressWithoutWeights);
            if (isComplete && (displayed >= target || totalWeight <= 0))
                break;

            yield return new WaitForEndOfFrame();
        }

        CompletedCallback?.Invoke();
    }

    /// <summary>Starts what may start and adds up the progress; none when an error interrupts the load.</summary>
    private (int Sum, bool IsComplete)? RunPass()
    {
        var sum = 0;
        var isComplete = true;
        foreach (var unit in _units)
        {
            var module = unit.Module;
            if (unit.ShouldStarted)
            {
                OnModuleStartCallback?.Invoke(module);
                module.LoadModule();
            }

            var outcome = module.IsError ? ErrorCode.UnknownError : ErrorCode.Ok;
            IsErrorOccured |= module.IsError;
            if (module.IsError && _interruptOnError)
            {
                OnModuleEndCallback?.Invoke(module, outcome);
                return null;
            }

            module.IgnoreError();
            if (module.IsCompleted && _reported.Add(module))
                OnModuleEndCallback?.Invoke(module, outcome);

            sum += module.IsCompleted ? module.Total : module.Progress;
            isComplete &= module.IsCompleted;
        }

        return (sum, isComplete);
    }
}
