using System.Runtime.Loader;
using Pelmora.Tools;
using Pelmora.Tools.Ordeals;

/// <summary>
/// The runtime calls this before the game's own entry point when DOTNET_STARTUP_HOOKS names this assembly. That puts a
/// witness or a monkey into the real executable, which itself holds no code for either.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        string tools = Path.GetDirectoryName(typeof(StartupHook).Assembly.Location)!;
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            Path.Combine(tools, name.Name + ".dll") is var path && File.Exists(path)
                ? context.LoadFromAssemblyPath(path)
                : null;

        if (Environment.GetEnvironmentVariable(Witness.FileVariable) is { } file)
            Loop.On(LoadPhase.AfterSceneLoad, () => new Node("Witness").With(new Witness(file)).KeepAcrossScenes());
        if (int.TryParse(Environment.GetEnvironmentVariable(Stowaway.SeedVariable), out int seed))
            Loop.On(LoadPhase.AfterSceneLoad, () => Stowaway.Board(seed));
    }
}
