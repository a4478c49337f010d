namespace Pelmora.Device;

/// <summary>What a placeholder ad shows: a piece of advice about the game, with its picture.</summary>
/// <param name="Summary">Short enough for one line of the banner.</param>
internal sealed record AdTip(string Art, string Title, string Summary, string Text)
{
    private static readonly AdTip[] All =
    [
        new(
            "ads/free-hole",
            "Keep a hole free",
            "You always need room for the next screw.",
            "Every move needs an empty hole. Before you fill the last one, make sure that the move opens another."),
        new(
            "ads/swing",
            "Mind the swing",
            "A hanging plate can cover a hole.",
            "A plate on its last screw swings down and may cover the hole you were counting on."),
        new(
            "ads/layers",
            "Start at the top",
            "The front plate hides the screws below.",
            "Plates lie in layers. Clear the one in front, and the screws that it was hiding come within reach."),
        new(
            "ads/shared-screw",
            "Two for one",
            "One screw can hold several plates.",
            "Look for a screw that runs through several plates: lifting it loosens them all in a single move."),
    ];

    private static int _shownOnBanner;
    private static int _shownOnPage;

    public static AdTip NextForBanner() => All[_shownOnBanner++ % All.Length];

    /// <summary>Counted apart: the banner's turns in between could bring the same page round again and again.</summary>
    public static AdTip NextForPage() => All[++_shownOnPage % All.Length];
}
