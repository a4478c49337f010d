using Pelmora.Game.LevelPlay;

namespace Pelmora.Tools.Levels;

/// <summary>The shapes and places of a board's plates, without colours, holes or a left and a right.</summary>
internal sealed class Silhouette(Level level)
{
    /// <summary>The share of their plates from which on two boards look like one.</summary>
    private const float TwinShare = 0.85f;

    /// <summary>A plate that has moved by less than this, in board units, is in the same place to the eye.</summary>
    private const float SamePlace = 30;

    private readonly (MetalType Type, Vector2 Place)[] _plates =
    [
        .. level.metalLists!.Select(Plate.From)
            .Select(plate => (plate.Type, plate.Centre with { X = MathF.Abs(plate.Centre.X) })),
    ];

    public bool Resembles(Silhouette other) => Likeness(other) >= TwinShare;

    /// <summary>The share of the plates of both boards that have a counterpart on the other one.</summary>
    private float Likeness(Silhouette other)
    {
        var unmatched = other._plates.ToList();
        foreach (var (type, place) in _plates)
        {
            var match = unmatched.FindIndex(
                plate => plate.Type == type && Vector2.Distance(plate.Place, place) < SamePlace);
            if (match >= 0)
            {
                unmatched.RemoveAt(match);
            }
        }

        return 2f * (other._plates.Length - unmatched.Count) / (_plates.Length + other._plates.Length);
    }
}
