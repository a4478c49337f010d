using Pelmora.Game.Shell;
using Pelmora.Headless;

namespace Pelmora.Tools.Gallery;

/// <summary>One feature's pictures. Every class that implements this is found and joins the gallery.</summary>
internal interface IGallerySet
{
    IEnumerable<GalleryShot> Shots { get; }
}

/// <summary>One picture, taken of a game that was booted for it alone.</summary>
/// <param name="Name">The file's name: the asset's, with a suffix after a dot for a further state of it.</param>
/// <param name="Show">Takes the game from its home screen to what the picture is of.</param>
internal sealed record GalleryShot(string Name, Action<GameDriver> Show)
{
    public GameSetup Setup { get; init; } = new() { Save = new PreparedSave(Stage: 6) { Coins = 1250 } };

    /// <summary>False hands the game over on the splash, before its first frame.</summary>
    public bool StartsAtHome { get; init; } = true;

    /// <summary>How long the game runs on before the picture is taken, for animations to settle.</summary>
    public double SettleSeconds { get; init; } = 0.6;

    /// <summary>A dialog opened straight over the home screen.</summary>
    public static GalleryShot OfDialog(string name, Func<LogicData>? data = null) =>
        new(name, game => game.Open(name, data?.Invoke()));
}
