namespace Pelmora.Game.LevelPlay;

/// <summary>Collects the environment values of an <see cref="AssemblyLine"/>; their order is part of the key.</summary>
public class AssemblyBuilder
{
    private readonly OrderedDictionary<string, string> _dictionary = [];

    public AssemblyBuilder AddEnvironmentArg(string key, string value)
    {
        _dictionary[key] = value;
        return this;
    }

    public AssemblyBuilder CustomBundleId(string bundleId) => AddEnvironmentArg(AssemblyLine.BundleIdName, bundleId);

    public AssemblyLine Build() => new(_dictionary);
}
