/*
 * Converts the digit rows into int arrays once, when the class initialises, and then serves them
 * by plate type and pattern number. GetMetalHoleRule asks PatternsOf for the type's table, checks
 * the number against it, and also returns the number that follows, so a caller can step through
 * the patterns in a circle. Within each type the rows have equal length, one digit per marker, and
 * a new row has to keep to that because Patterns does not check it. The arrays are handed out
 * uncopied, so a caller that wrote to one would change that pattern for later lookups too.
 */
namespace Pelmora.Game.LevelPlay;

/// <summary>
/// The hole patterns of each plate type: one digit for each hole marker, 1 where the hole is drilled.
/// </summary>
public static class MetalHoleRule
{
    /// <summary>
    /// Number 0 leaves the single marker undrilled and number 1 drills it; RuleSpecial1 has the
    /// same two rows the other way round, so a number means nothing without its type.
    /// </summary>
    private static readonly int[][] RuleCircle160 = Patterns("0", "1");
    /// <summary>
    /// A row's place is its pattern number: here 1 is "1100000", which drills the first two of
    /// seven markers. Inserting or reordering rows renumbers those after them.
    /// </summary>
    private static readonly int[][] RuleCircle400 = Patterns("0000001", "1100000", "0001110", "1111000");
    private static readonly int[][] RuleRectH120V890 =
        Patterns("1111111", "1101011", "1101101", "1111001", "1010101", "1011011", "1001111");
    /// <summary>
    /// Serves RECT_H120V890_1, which has five markers where RECT_H120V890 has seven, so the two
    /// tables cannot stand in for each other.
    /// </summary>
    private static readonly int[][] RuleRectH120V8901 = Patterns("11111", "10101", "01110", "10001");
    private static readonly int[][] RuleRectH160V270 = Patterns("011", "100");
    private static readonly int[][] RuleRectH390V270 =
        Patterns("1101010", "0101001", "1010100", "0101000", "1000010", "0000001");
    private static readonly int[][] RuleRectH520V270 = Patterns("1111000", "1001100", "1001000", "0000011", "0000010");
    private static readonly int[][] RuleRectV120H400 = Patterns("111", "101", "110", "100", "010", "001", "011");
    private static readonly int[][] RuleRectV120H520 =
        Patterns("11110", "11010", "01110", "10011", "10001", "01100", "00001", "10010", "11100", "10110", "00011");
    private static readonly int[][] RuleRectV120H645 = Patterns(
        "11111", "11011", "11101", "10101", "11001", "01110", "10001", "01010", "00100", "10111", "10111", "10011");
    private static readonly int[][] RuleShapeX = Patterns("01000", "10111");
    private static readonly int[][] RuleShapeL = Patterns("010", "100", "101", "111", "110");
    private static readonly int[][] RuleShapeT = Patterns("1111", "1110", "1011", "1010", "0100");
    private static readonly int[][] RuleShapeU = Patterns("11000", "11010", "11101");
    private static readonly int[][] RuleShapeW = Patterns("10100", "01000", "10011");
    private static readonly int[][] RuleSquare =
        Patterns("101101101", "101010101", "101000101", "010101010", "010000101", "000101000", "000010000");
    private static readonly int[][] RuleTriangle = Patterns("1111", "1010", "1101");
    private static readonly int[][] RuleSpecial1 = Patterns("1", "0");
    private static readonly int[][] RuleSpecial2 = Patterns("111", "011");
    /// <summary>
    /// Holds the same rows as RuleSpecial2 but in arrays of its own, so either type can be changed
    /// alone.
    /// </summary>
    private static readonly int[][] RuleSpecial3 = Patterns("111", "011");
    /// <summary>
    /// Thirteen markers: the first four rows drill only among the first seven, and the last two
    /// rows also use the remaining six.
    /// </summary>
    private static readonly int[][] RuleRectV1018H120 =
        Patterns("1111111000000", "1010101000000", "1001001000000", "1000001000000", "1001001110000", "1000001001111");
    private static readonly int[][] RulePara400 = Patterns("11011", "11100", "00011", "11000", "00100");
    private static readonly int[][] RuleTrapezoid270 = Patterns("11100", "10010", "00001");
    private static readonly int[][] RuleTrapezoid400 =
        Patterns("1110111", "1111100", "1110011", "1110000", "1001100", "1000100");
    private static readonly int[][] RuleC400 = Patterns("111", "101", "010", "100");
    private static readonly int[][] RuleRing400 = Patterns("111100", "001011", "001100");
    private static readonly int[][] RuleHexagon400 = Patterns(
        "001111111", "000111111", "001001111", "111110000", "000001111", "110110000",
        "111000000", "001110000", "110000000", "000110000");

    /// <summary>The pattern of that number; null when the type has no such pattern and keeps all its holes.</summary>
    /// <param name="nextIndex">The number of the following pattern, 0 after the last.</param>
    public static int[]? GetMetalHoleRule(MetalType type, int index, out int nextIndex)
    {
        // Set before the range check, so that a failed lookup also hands back 0, from which a
        // caller can start again.
        nextIndex = 0;
        var patterns = PatternsOf(type);
        // A type without patterns has length 0, so every index ends here, and the remainder below
        // never divides by zero.
        if (index < 0 || index >= patterns.Length)
        {
            return null;
        }

        // Wraps round at the end: SHAPE_X has two patterns, so index 0 gives 1, and index 1 gives
        // (1 + 1) % 2 = 0.
        nextIndex = (index + 1) % patterns.Length;
        return patterns[index];
    }

    /// <summary>
    /// A type that is not listed gets an empty table rather than an exception, which
    /// GetMetalHoleRule turns into null. A new table has no effect until its type is added here.
    /// </summary>
    internal static int[][] PatternsOf(MetalType type) => type switch
    {
        MetalType.CIRCLE_160 => RuleCircle160,
        MetalType.CIRCLE_400 => RuleCircle400,
        MetalType.RECT_H120V890 => RuleRectH120V890,
        MetalType.RECT_H120V890_1 => RuleRectH120V8901,
        MetalType.RECT_H160V270 => RuleRectH160V270,
        MetalType.RECT_H390V270 => RuleRectH390V270,
        MetalType.RECT_H520V270 => RuleRectH520V270,
        MetalType.RECT_V120H400 => RuleRectV120H400,
        MetalType.RECT_V120H520 => RuleRectV120H520,
        MetalType.RECT_V120H645 => RuleRectV120H645,
        MetalType.SHAPE_X => RuleShapeX,
        MetalType.SHAPE_L => RuleShapeL,
        MetalType.SHAPE_T_1 => RuleShapeT,
        MetalType.SHAPE_U => RuleShapeU,
        MetalType.SHAPE_W => RuleShapeW,
        MetalType.SQUARE => RuleSquare,
        MetalType.TRIANGLE => RuleTriangle,
        MetalType.SPECIAL_1 => RuleSpecial1,
        MetalType.SPECIAL_2 => RuleSpecial2,
        MetalType.SPECIAL_3 => RuleSpecial3,
        MetalType.RECT_V1018H120 => RuleRectV1018H120,
        MetalType.RECT_PARA_400 => RulePara400,
        MetalType.RECT_TRAPEZOID_270 => RuleTrapezoid270,
        MetalType.RECT_TRAPEZOID_400 => RuleTrapezoid400,
        MetalType.RECT_C_400 => RuleC400,
        MetalType.RECT_RING_400 => RuleRing400,
        MetalType.RECT_HEXAGON_400 => RuleHexagon400,
        _ => [],
    };

    /// <summary>
    /// Subtracting the character '0' turns each digit into its number, so "011" becomes 0, 1, 1.
    /// Other characters would pass unchecked and give other numbers.
    /// </summary>
    private static int[][] Patterns(params string[] rows) =>
        [.. rows.Select(row => row.Select(digit => digit - '0').ToArray())];
}
