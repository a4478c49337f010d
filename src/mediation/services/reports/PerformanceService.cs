/*
 * A single instance listens to the platform's memory signal once Initialize has been called, and
 * sends an event when the level differs from the last one it kept.
 */
namespace Kestrow.Mediation;

/// <summary>Reports each change of the device's memory pressure.</summary>
internal sealed class PerformanceService
{
    private bool _isInitialized;

    private PerformanceService()
    {
    }

    public static PerformanceService Instance { get; } = new();

    public MemoryUsage MemoryUsage { get; private set; }

    public void Initialize()
    {
        KestrowSyncContext.CheckKestrowContext();
        // A second subscription would run the handler twice for each signal.
        if (_isInitialized)
            return;

        _isInitialized = true;
        L.D("PerformanceService => Initialized");
        Application.MemoryUsageChanged += OnMemoryUsageChanged;
    }

    private void OnMemoryUsageChanged(MemoryUsage usage)
    {
        // The property starts at its enum's default value, so a first signal with that value
        // counts as no change.
        if (usage == MemoryUsage)
            return;

        MemoryUsage = usage;
        AnalysisModule.SendEvent("lib_mv_memory_usage_changed", ("memory_usage", usage));
        L.D($"PerformanceService => OnMemoryUsageChanged = {usage}");
    }
}
