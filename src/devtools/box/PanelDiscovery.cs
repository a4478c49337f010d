using System.Reflection;
using System.Runtime.Loader;

namespace Pelmora.DevTools;

/// <summary>Marks a panel class, of either box, to be found and given a tab.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class DebugInjectorAttribute : Attribute;

/// <summary>Finds and creates the marked panels.</summary>
internal static class PanelDiscovery
{
    private static readonly Assembly Self = typeof(PanelDiscovery).Assembly;

    /// <summary>Panels of equal priority keep the order in which they were found.</summary>
    public static Task<TPanel[]> FindAsync<TPanel>(Func<TPanel, int> priorityOf) where TPanel : class =>
        Background.Run(() => AssemblyLoadContext.GetLoadContext(Self)!.Assemblies
            .Where(CanHoldPanels)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsDefined(typeof(DebugInjectorAttribute)))
            .Select(Create<TPanel>)
            .OfType<TPanel>()
            .OrderByDescending(priorityOf)
            .ToArray());

    /// <returns>None unless the type is a concrete panel with a constructor without arguments.</returns>
    public static TPanel? Create<TPanel>(Type type) where TPanel : class =>
        !type.IsAbstract && type.IsAssignableTo(typeof(TPanel))
            ? (TPanel?)type.GetConstructor(Type.EmptyTypes)?.Invoke(null)
            : null;

    private static bool CanHoldPanels(Assembly assembly) =>
        assembly == Self || assembly.GetReferencedAssemblies().Any(name => name.Name == Self.GetName().Name);
}
