/*
 * Turns the lines of a layout file into plates, screws, holes and locks on a Draft. Read passes
 * each line to Obey, which changes the draft at once, so the order of lines matters: a layer holds
 * for the plates after it. The picture number is kept aside and returned at the end.
 */
using System.Globalization;
using Pelmora.Game.LevelPlay;

namespace Pelmora.Tools.Levels;

/// <summary>Reads a board that was laid out by hand. content/levels/README.md describes the commands.</summary>
internal sealed class Layout(Draft draft)
{
    /// <summary>
    /// Stays in force until the next "layer" command; plates before the first one lie on layer 0.
    /// </summary>
    private int _layer;
    private int _picture;

    /// <returns>The number of the board picture that the layout asks for, or 0.</returns>
    public static int Read(string path, Draft draft)
    {
        var layout = new Layout(draft);
        draft.Symmetry = Symmetry.None;
        foreach (var (number, words) in SourceText.Lines(path))
        {
            try
            {
                layout.Obey(words[0], words[1..]);
            }
            catch (Exception error) when (error is FormatException or ArgumentException or IndexOutOfRangeException)
            {
                // Puts the file and line in front of the message. A missing word arrives here as
                // an index or argument error, an unknown plate type as an argument error, and a
                // malformed number as a format error.
                throw new FormatException($"{path}({number}): {error.Message}", error);
            }
        }

        return layout._picture;
    }

    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    private static Vector2 Point(string word) => new(Number(word.Split(',')[0]), Number(word.Split(',')[1]));

    /// <summary>
    /// Screws, holes and locks are scaled from grid steps to board units here, while plates receive
    /// their grid points unscaled from Point.
    /// </summary>
    private static Vector2 Place(string word) => Point(word) * BoardMetrics.Pitch;

    /// <summary>Reads "TYPE x,y", which "turn=", "pattern=" and "flip" may follow.</summary>
    private static Plate ReadPlate(string[] words)
    {
        // "turn=90" becomes the pair turn and 90; "flip" has no equals sign and becomes its own
        // value. An option given twice makes ToDictionary throw.
        var options = words[2..].Select(word => word.Split('=')).ToDictionary(pair => pair[0], pair => pair[^1]);
        // Each known option is removed as it is read, so whatever remains at the end is unknown
        // and is refused.
        var turn = options.Remove("turn", out var degrees) ? Number(degrees) : 0;
        var pattern = options.Remove("pattern", out var index) ? (int?)Number(index) : null;
        var plate = Plate.At(Enum.Parse<MetalType>(words[0]), Point(words[1]), turn, pattern, options.Remove("flip"));
        return options.Count == 0
            ? plate
            : throw new FormatException($"a plate has no option \"{options.Keys.First()}\"");
    }

    private void Obey(string command, string[] words)
    {
        switch (command)
        {
            case "symmetry":
                // Any other word must be a number: "symmetry 3" gives Spin(3).
                draft.Symmetry = words[0] switch
                {
                    "none" => Symmetry.None,
                    "mirror" => Symmetry.Mirror,
                    "quad" => Symmetry.Quad,
                    var turns => Symmetry.Spin((int)Number(turns)),
                };
                break;
            case "layer":
                _layer = (int)Number(words[0]);
                break;
            case "picture":
                _picture = (int)Number(words[0]);
                break;
            case "bar":
                Lay(Plate.Chain([.. words.Select(Point)]));
                break;
            case "plate":
                Lay([ReadPlate(words)]);
                break;
            case "cap":
                // One type serves all the points after it, so "cap TYPE 1,2 3,4" lays two caps.
                Lay(words[1..].Select(word => Plate.Cap(Enum.Parse<MetalType>(words[0]), Point(word))));
                break;
            case "screw":
                draft.Screws.AddRange(words.Select(Place));
                break;
            case "hole":
                draft.Holes.AddRange(words.Select(Place));
                break;
            case "lock":
                draft.Locks.Add((Place(words[0]), Place(words[1])));
                break;
            default:
                throw new FormatException($"there is no command \"{command}\"");
        }
    }

    private void Lay(IEnumerable<Plate> plates)
    {
        // The layer is stamped on here, for bars, plates and caps alike. A refusal by the draft
        // becomes an error that Read ties to its line.
        if (!draft.Add([.. plates.Select(plate => plate with { Layer = _layer })]))
        {
            throw new FormatException(draft.Objection);
        }
    }
}
