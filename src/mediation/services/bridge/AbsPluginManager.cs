/*
 * Gives the plug-in managers one public surface whose methods forward to the protected Impl
 * methods that a subclass supplies. Writing a value adds a log entry in debug mode, while starting
 * and reading only forward.
 */
namespace Kestrow.Mediation;

/// <summary>What the plug-in managers of all phones share: the log of the values that they set.</summary>
internal abstract class AbsPluginManager : IPluginManager
{
    public void Initialize(bool testMode, bool debugMode, IInitializedCallback initializedCallback) =>
        InitializeImpl(testMode, debugMode, initializedCallback);

    public void SetExtraParameter(string groupId, string key, string value)
    {
        // Set first, so a value whose setting throws is not logged as set.
        SetExtraParameterImpl(groupId, key, value);
        if (Mediation.Instance.DebugMode)
            L.D($" PluginManager SetExtraParameter => groupId={groupId}, key={key}, value={value}");
    }

    public string? GetExtraParameter(string groupId, string key) => GetExtraParameterImpl(groupId, key);

    protected abstract void InitializeImpl(bool testMode, bool debugMode, IInitializedCallback initializedCallback);

    protected abstract void SetExtraParameterImpl(string groupId, string key, string value);

    protected abstract string? GetExtraParameterImpl(string groupId, string key);
}
