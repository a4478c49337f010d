namespace Pelmora.Tools.Levels;

/// <summary>Lays the bones of a board, sized to come near a number of plates; ornaments make up the rest.</summary>
internal delegate void Family(Draft draft, int plates);

/// <summary>The families of boards, by the names that recipes use.</summary>
internal static class Families
{
    public static IReadOnlyDictionary<string, Family> ByName { get; } = new Dictionary<string, Family>
    {
        ["frames"] = BuiltFamilies.Frames,
        ["stack"] = BuiltFamilies.Stack,
        ["ladder"] = BuiltFamilies.Ladder,
        ["fan"] = BuiltFamilies.Fan,
        ["tree"] = BuiltFamilies.Tree,
        ["spiral"] = BuiltFamilies.Spiral,
        ["totem"] = BuiltFamilies.Totem,
        ["trellis"] = LatticeFamilies.Trellis,
        ["truss"] = LatticeFamilies.Truss,
        ["honeycomb"] = LatticeFamilies.Honeycomb,
        ["weave"] = LatticeFamilies.Weave,
        ["chevrons"] = LatticeFamilies.Chevrons,
        ["chainmail"] = LatticeFamilies.Chainmail,
        ["mosaic"] = LatticeFamilies.Mosaic,
        ["panes"] = LatticeFamilies.Panes,
        ["gears"] = RoundFamilies.Gears,
        ["wheel"] = RoundFamilies.Wheel,
        ["star"] = RoundFamilies.Star,
        ["snowflake"] = RoundFamilies.Snowflake,
        ["flower"] = RoundFamilies.Flower,
        ["pinwheel"] = RoundFamilies.Pinwheel,
        ["letters"] = Lettering.Word,
    };

    /// <summary>One value for a warm-up, one for an early puzzle and one for a full one.</summary>
    public static T BySize<T>(int plates, T small, T medium, T large) => plates switch
    {
        < 12 => small,
        < 22 => medium,
        _ => large,
    };
}
