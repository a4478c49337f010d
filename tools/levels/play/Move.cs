using System.Globalization;

namespace Pelmora.Tools.Levels;

/// <summary>
/// One step of a solution: a screw from one hole to another, by their places in the level's hole list.
/// </summary>
internal readonly record struct Move(int From, int To)
{
    /// <summary>Watching the plates for a moment instead of moving.</summary>
    public static readonly Move Pause = new(-1, -1);

    private const string PauseText = "wait";

    public static Move Parse(string text) => text == PauseText
        ? Pause
        : text.Split('>').Select(hole => int.Parse(hole, CultureInfo.InvariantCulture)).ToArray() is [var from, var to]
            ? new Move(from, to)
            : throw new FormatException($"\"{text}\" is no move.");

    public override string ToString() => this == Pause ? PauseText : $"{From}>{To}";
}
