/*
 * Converts vectors to and from invariant texts, one for each component, and parses them anew on
 * every read.
 */
using System.Globalization;

namespace Pelmora.Game.LevelPlay;

/// <summary>A vector kept as three texts of two decimals, so that a level reads the same on every machine.</summary>
public class Vector3Serialization
{
    private const string Zero = "0.00";

    public string x = Zero;
    public string y = Zero;
    public string z = Zero;

    public Vector3Serialization()
    {
    }

    public Vector3Serialization(Vector3 v)
    {
        x = Format(v.X);
        y = Format(v.Y);
        z = Format(v.Z);
    }

    public Vector3Serialization(Vector2 v)
        : this(new Vector3(v, 0))
    {
    }

    /// <summary>
    /// A text that is not a number throws a FormatException here, not when the field is set.
    /// </summary>
    public Vector3 ToVector3() => new(Parse(x), Parse(y), Parse(z));

    public Vector2 ToVector2() => new(Parse(x), Parse(y));

    public float ToZ() => Parse(z);

    private static string Format(float value)
    {
        var text = value.ToString("F2", CultureInfo.InvariantCulture);
        // A small negative value such as -0.001 formats as "-0.00"; dropping the sign gives all
        // zeros the same text.
        return text == "-" + Zero ? Zero : text;
    }

    private static float Parse(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
