namespace Pelmora.Game.LevelPlay;

/// <summary>The pictures that a board index chooses from: plain woods, then the fun levels' paintings.</summary>
public static class BoardPictures
{
    public const int PlainCount = 6;

    /// <summary>Layouts and shipped levels name these by their place, so a new one goes at the end.</summary>
    private static readonly string[] Paintings =
    [
        "smiley", "sweetheart", "weeper", "fright", "lion", "mouse", "shaggy", "meadow", "garden", "night", "planet",
    ];

    public static IReadOnlyList<Picture> All =>
        field ??= [.. Enumerable.Range(0, PlainCount).Select(Wood), .. Paintings.Select(Painted)];

    private static Picture Wood(int index) => Picture.Svg($"level/boards/{index}");

    private static Picture Painted(string name)
    {
        var wood = Wood(0);
        return new Picture(wood.Size, canvas =>
        {
            wood.Paint(canvas);
            Picture.Svg($"level/boards/paintings/{name}").Paint(canvas);
        });
    }
}
