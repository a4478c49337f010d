using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tools.Gallery;

/// <summary>One feature's pictures. Every class that implements this is found and joins the gallery.</summary>
internal interface IGallerySet
{
    IEnumerable<GalleryShot> Shots { get; }
}

/// <summary>One picture of the running game, and the way to it.</summary>
/// <param name="Name">The file's name: the asset's, with a suffix after a dot for a further state of it.</param>
/// <param name="Show">Takes the game from its home screen to what the picture is of.</param>
internal sealed record GalleryShot(string Name, Action<GameDriver> Show)
{
    /// <summary>The shots of every set, each set in its own order.</summary>
    public static IEnumerable<GalleryShot> All => typeof(GalleryShot).Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IGallerySet)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((IGallerySet)Activator.CreateInstance(type)!).Shots);

    public GameSetup Setup { get; init; } = new() { Save = new PreparedSave(Stage: 6) { Coins = 1250 } };

    /// <summary>False hands the game over on the splash, before its first frame.</summary>
    public bool StartsAtHome { get; init; } = true;

    /// <summary>False for the developer tools, which may use small print and the whole screen.</summary>
    public bool IsForPlayers { get; init; } = true;

    /// <summary>How long the game runs on before the picture is taken, for animations to settle.</summary>
    public double SettleSeconds { get; init; } = 0.6;

    /// <summary>A dialog opened straight over the home screen.</summary>
    public static GalleryShot OfDialog(string name, Func<LogicData>? data = null) =>
        new(name, game => game.Open(name, data?.Invoke()));
}
