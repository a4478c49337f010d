namespace Pelmora.Game.UI;

/// <summary>An enamel colour: where the light hits it, its body, and its edge in shadow.</summary>
public sealed record Tone(SKColor Light, SKColor Body, SKColor Edge)
{
    /// <summary>Closes or gives up.</summary>
    public static readonly Tone Red = new(0xFFFF8A7A, 0xFFF0504A, 0xFFB32F3C);

    public static readonly Tone Orange = new(0xFFFFC266, 0xFFFF9A2E, 0xFFC4631A);

    /// <summary>A free offer.</summary>
    public static readonly Tone Yellow = new(0xFFFFEB7A, 0xFFFFD02E, 0xFFC99412);

    /// <summary>Confirms or buys.</summary>
    public static readonly Tone Green = new(0xFF9BEA6B, 0xFF55C23F, 0xFF2C8A35);

    public static readonly Tone Teal = new(0xFF7BEBDD, 0xFF25BFB5, 0xFF14828A);
    public static readonly Tone Blue = new(0xFF86CBFF, 0xFF3D94F5, 0xFF2659B8);

    /// <summary>Belongs to the season pass.</summary>
    public static readonly Tone Violet = new(0xFFC7A3FF, 0xFF9563F0, 0xFF5F3AB5);

    public static readonly Tone Pink = new(0xFFFFA9D6, 0xFFF567AE, 0xFFB23A80);
    public static readonly Tone Steel = new(0xFFF1F5FB, 0xFFB9C4D6, 0xFF6F7C96);
    public static readonly Tone Wood = new(0xFFF6D7A0, 0xFFE4B271, 0xFFA8692F);
    public static readonly Tone Indigo = new(0xFF5B62D6, 0xFF3A3A9E, 0xFF221E5E);

    /// <summary>Dark enough to outline white letters on the body colour.</summary>
    public SKColor Deep => Edge.MixedWith(Palette.Ink, 0.32f);
}
