using SkiaSharp;

namespace Pelmora.Game.LevelPlay;

/// <summary>The three shades of one plate layer.</summary>
internal sealed record Enamel(SKColor Light, SKColor Body, SKColor Edge)
{
    /// <summary>Neighbours differ in lightness as well as in hue.</summary>
    private static readonly Enamel[] Layers =
    [
        new(0xFFC7A3FF, 0xFF9563F0, 0xFF5F3AB5), // violet
        new(0xFF7BEBDD, 0xFF25BFB5, 0xFF14828A), // teal
        new(0xFFFF8A7A, 0xFFF0504A, 0xFFB32F3C), // red
        new(0xFFF1F5FB, 0xFFB9C4D6, 0xFF6F7C96), // steel
        new(0xFF86CBFF, 0xFF3D94F5, 0xFF2659B8), // blue
        new(0xFFFFC266, 0xFFFF9A2E, 0xFFC4631A), // orange
        new(0xFF8389EC, 0xFF4B4FBF, 0xFF2B2A80), // indigo
        new(0xFF9BEA6B, 0xFF55C23F, 0xFF2C8A35), // green
        new(0xFFFFA9D6, 0xFFF567AE, 0xFFB23A80), // pink
        new(0xFFFFEB7A, 0xFFFFD02E, 0xFFC99412), // yellow
    ];

    public static Enamel OfLayer(int layer) => Layers[Math.Clamp(layer, 1, Layers.Length) - 1];
}
