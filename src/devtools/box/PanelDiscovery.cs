using System.Reflection;
using System.Runtime.Loader;

namespace Vorn.Box;

/// <summary>Finds and creates the marked panels.</summary>
internal static class PanelDiscovery
{
    private static readonly Assembly Self = typeof(PanelDiscovery).Assembly;

    /// <summary>
    /// Panels of equal priority keep the order in which they were found. The panels of several packages share this
    /// assembly, each in its package's namespace; the namespaces are taken in alphabetical order, one after the other
    /// as the packages' own assemblies would be, so that the order does not hang on how the compiler lays out types.
    /// </summary>
    public static Task<TPanel[]> FindAsync<TPanel>(Func<TPanel, int> priorityOf) where TPanel : class =>
        Background.Run(() => AssemblyLoadContext.GetLoadContext(Self)!.Assemblies
            .Where(CanHoldPanels)
            .SelectMany(assembly => assembly.GetTypes().OrderBy(type => type.Namespace, StringComparer.Ordinal))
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
