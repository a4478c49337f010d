using System.Globalization;
using System.Xml.Linq;

namespace Pelmora.Game.LevelPlay;

/// <summary>
/// The parts of the fun-level figures. Each is one SVG file in board units whose view box is centred on 0,0: its path
/// "outline" gives the edge and the collider, and its circles of the class "hole" give the hole markers.
/// </summary>
internal static class FigureParts
{
    /// <summary>The name of the part's picture, as <see cref="Picture.Svg"/> takes it.</summary>
    public static string PictureName(MetalType type) => $"figures/{type.ToString().ToLowerInvariant()}";

    public static PlateShape Cut(MetalType type)
    {
        var path = $"art/{PictureName(type)}.svg";
        var source = Assets.ReadText(path) ?? throw new FileNotFoundException($"There is no figure part {path}.");
        var elements = XDocument.Parse(source).Descendants().ToList();
        var outline = elements.Find(element => (string?)element.Attribute("id") == "outline")?.Attribute("d")
            ?? throw new FormatException($"{path} has no path \"outline\".");
        var holes = elements.Where(element => (string?)element.Attribute("class") == "hole")
            .Select(hole => new Vector2(Coordinate(hole, "cx"), -Coordinate(hole, "cy")));
        return Balanced(PlateCutter.FromSvgPath(outline.Value)) with { Holes = [.. holes] };
    }

    /// <summary>
    /// The collider is coarser than the outline, and a little lopsided: enough to tilt an eye that hangs on one screw.
    /// Shifting it by a fraction of a unit gives it the outline's centre of mass.
    /// </summary>
    private static PlateShape Balanced(PlateShape shape)
    {
        var moments = shape.Pieces.Select(piece => Polygons.Centroid(piece) * Polygons.Area(piece));
        var area = shape.Pieces.Sum(Polygons.Area);
        var shift = Polygons.Centroid(shape.Outline[0]) - moments.Aggregate(Vector2.Add) / area;
        return shape with { Pieces = [.. shape.Pieces.Select(piece => Array.ConvertAll(piece, at => at + shift))] };
    }

    private static float Coordinate(XElement element, string name) =>
        float.Parse((string?)element.Attribute(name) ?? "0", CultureInfo.InvariantCulture);
}
