using System.Runtime.Loader;

namespace Pelmora.Desktop;

/// <summary>Has other cores compile the code of the first frame while the main thread waits for its window.</summary>
internal static class HeadStart
{
    /// <summary>The runtime's list of the methods that the last start needed. It ignores one that is stale.</summary>
    private const string ProfileFile = "startup.profile";

    public static void Begin(string dataPath)
    {
        AssemblyLoadContext.Default.SetProfileOptimizationRoot(dataPath);
        AssemblyLoadContext.Default.StartProfileOptimization(ProfileFile);

        // The first picture takes far longer than any other, since it brings the whole SVG library to life.
        Task.Run(static () =>
        {
            using var nowhere = new SKNoDrawCanvas(1, 1);
            Picture.Svg(GameWindow.IconArt).Paint(nowhere);
        }).Forget();
    }

    /// <summary>Writes the list for the next start.</summary>
    public static void End() => AssemblyLoadContext.Default.StartProfileOptimization(null);
}
