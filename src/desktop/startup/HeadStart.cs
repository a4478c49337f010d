using System.Runtime.Loader;
using Newtonsoft.Json.Linq;

namespace Pelmora.Desktop;

/// <summary>
/// Has other cores ready the libraries that the first frame needs while the main thread opens the display and its
/// window. Nothing here changes what the game does: it only makes the libraries ready sooner.
/// </summary>
internal static class HeadStart
{
    /// <summary>The runtime's list of the methods that the last start needed. It ignores one that is stale.</summary>
    private const string ProfileFile = "startup.profile";

    private const int ProbeSide = 16;

    private const string ArtProbe = """
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" viewBox="-8 -8 16 16">
          <defs>
            <path id="shape" fill-rule="evenodd" clip-rule="evenodd" d="M-6 -6Q0 -8 6 -6L6 6Z M-2 0a2 2 0 1 0 4 0Z"/>
            <clipPath id="face"><use xlink:href="#shape"/></clipPath>
            <linearGradient id="light" x2="0" y2="1">
              <stop stop-color="#FFF"/><stop offset=".4" stop-color="#888"/>
            </linearGradient>
            <radialGradient id="glow"><stop stop-color="#FFF"/><stop offset="1" stop-color="#000"/></radialGradient>
            <filter id="soft" x="-20%" y="-20%" width="140%" height="140%"><feGaussianBlur stdDeviation="2"/></filter>
          </defs>
          <use xlink:href="#shape" x="1" y="2" fill="#123" opacity=".4" filter="url(#soft)"/>
          <use xlink:href="#shape" fill="url(#light)" stroke="#456" stroke-width="1" stroke-linejoin="round"/>
          <g clip-path="url(#face)">
            <rect x="-8" y="-8" width="8" height="16" fill="#fff" opacity=".2"/>
            <circle r="3" fill="url(#glow)"/>
          </g>
        </svg>
        """;

    /// <summary>Starts readying the libraries. It touches none of the game's state, so it may come before anything.</summary>
    public static void Warm()
    {
        // The first picture takes far longer than any other, since it brings the whole SVG library to life.
        Task.Run(static () =>
        {
            using var nowhere = new SKNoDrawCanvas(1, 1);
            Picture.Svg(GameWindow.IconArt).Paint(nowhere);
        }).Forget();
        Task.Run(WarmArtFeatures).Forget();
        Task.Run(WarmJson).Forget();
    }

    public static void Begin(string dataPath)
    {
        AssemblyLoadContext.Default.SetProfileOptimizationRoot(dataPath);
        AssemblyLoadContext.Default.StartProfileOptimization(ProfileFile);
    }

    /// <summary>Writes the list for the next start.</summary>
    public static void End() => AssemblyLoadContext.Default.StartProfileOptimization(null);

    /// <summary>Readies the JSON library, whose first reading of settings into a record is slow.</summary>
    private static void WarmJson()
    {
        var entries = FieldJson.ParseObject("""{ "section": { "name": "", "count": 1 } }""");
        _ = (entries["section"] ?? new JObject()).ToObject<Probe>();
        _ = FieldJson.FromJson<Dictionary<string, string>>(FieldJson.ToJson(new Dictionary<string, string>()));
    }

    /// <summary>
    /// Paints the kinds of element that the art is made of, for real, since each kind wakes code of its own. Left to
    /// the first frame, the workers that bake its pictures would all wait on the same code at once.
    /// </summary>
    private static void WarmArtFeatures()
    {
        using var surface = SKSurface.Create(new SKImageInfo(ProbeSide, ProbeSide));
        surface.Canvas.Translate(ProbeSide / 2f, ProbeSide / 2f);
        Picture.FromSvg(ArtProbe).Paint(surface.Canvas);
    }

    private sealed record Probe(string Name, int Count);
}
