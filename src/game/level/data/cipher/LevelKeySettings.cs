namespace Pelmora.Game.LevelPlay;

/// <summary>
/// The three deployment texts behind the level key. After a change the level assets must be built again.
/// </summary>
public sealed record LevelKeySettings(string Version, string BundleName, string BundleId)
{
    public static LevelKeySettings Current => Deployment.Section<LevelKeySettings>("levels");

    public AssemblyLine BuildAssemblyLine() => AssemblyLine.newBuilder()
        .AddEnvironmentArg("version", Version)
        .AddEnvironmentArg("bundleName", BundleName)
        .CustomBundleId(BundleId)
        .Build();
}
