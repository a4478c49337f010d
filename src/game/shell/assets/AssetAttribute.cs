using System.Reflection;

namespace Pelmora.Game.Shell;

/// <summary>
/// Marks a static method without parameters as the maker of an asset, such as a scene ("Game.scene"), a node template
/// ("prefab_UI-Toast") or a settings record. Every load calls it anew.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class AssetAttribute(string key) : Attribute
{
    public string Key { get; } = key;

    internal virtual object Make(MethodInfo maker) => Call(maker);

    private protected static object Call(MethodInfo maker, params object[] arguments) =>
        maker.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null)!;
}
