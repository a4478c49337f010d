/*
 * Spells a two- or four-letter word in bars on a draft. Word picks one to suit the plate count,
 * gives each letter a cell, and turns that letter's entry in Strokes into chains of plates. A
 * letter without an entry there makes the lookup throw.
 */
using static Pelmora.Tools.Levels.Grid;

namespace Pelmora.Tools.Levels;

/// <summary>Boards that spell something, in letters made of bars.</summary>
internal static class Lettering
{
    /// <summary>Strokes on a cell two steps wide and four high; each pair of digits is a point.</summary>
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "00 02 14 22 20|02 22",
        ['C'] = "24 04 00 20",
        ['E'] = "24 04 00 20|02 22",
        ['F'] = "24 04 00|02 22",
        ['G'] = "24 04 00 20 22",
        ['H'] = "00 04|20 24|02 22",
        ['I'] = "10 14|04 24|00 20",
        ['K'] = "00 04|24 02 20",
        ['L'] = "04 00 20",
        ['N'] = "00 04 20 24",
        ['O'] = "00 04 24 20 00",
        ['P'] = "00 04 24 22 02",
        ['R'] = "00 04 24 22 02 20",
        ['S'] = "24 04 02 22 20 00",
        ['T'] = "10 14|04 24",
        ['U'] = "04 00 20 24",
        ['V'] = "04 10 24",
        ['Y'] = "10 12|04 12 24",
        ['Z'] = "04 24 00 20",
    };

    private static readonly string[] Short =
        ["HI", "GO", "OK", "UP", "YO", "ON", "HA", "OH", "AT", "IN", "TO", "IF", "SO"];
    private static readonly string[] Medium =
        ["PLAY", "LOVE", "NICE", "COOL", "TURN", "LUCK", "STAR", "EASY", "HERO", "OPEN"];

    public static void Word(Draft draft, int plates)
    {
        var word = draft.Dice.Pick(Families.BySize(plates, Short, Medium, Medium));
        var step = word.Length == 2 ? P(1, 1) : P(1, 0.75f);
        // Cells fill a row of two before the next row, so words need an even length: Zip would
        // silently drop the last of three letters.
        var cells = from y in Spread(word.Length / 2, -4.6f) from x in Spread(2, 3.8f) select P(x, y);
        draft.IsPlain = true;
        draft.Symmetry = Symmetry.None;
        foreach (var (letter, cell) in word.Zip(cells))
        {
            // Subtracting '1' and '2' centres the letter on its cell: "14" becomes (0, 2),
            // squeezed to (0, 1.5) in a four-letter word.
            var strokes = Strokes[letter].Split('|').Select(stroke =>
                stroke.Split(' ').Select(point => cell + P(point[0] - '1', point[1] - '2') * step));
            draft.Add([.. strokes.SelectMany(stroke => Plate.Chain([.. stroke]))]);
        }
    }
}
