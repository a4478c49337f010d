using System.Reflection;

namespace Kestrow.Host;

/// <summary>Calls the application's start-up registry, which lives above the host and is known by its type.</summary>
public static class AutoRegistryCompat
{
    public static Type? AutoRegistryType { get; set; }

    /// <summary>Calls the registry's method for a phase, unless there is none or the engine calls it itself.</summary>
    public static void CallWithLoadType(LoadPhase loadType)
    {
        var name = $"InitializedWhen{loadType}";
        var method = AutoRegistryType?.GetMethod(name, BindingFlags.Public | BindingFlags.Static);
        if (method != null && !method.IsDefined(typeof(EngineHookAttribute)))
            method.CreateDelegate<Action>().Invoke();
    }
}
