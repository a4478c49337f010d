namespace Pelmora.Tools.Levels;

/// <summary>
/// Stands in for the game's chance, which only ever tosses a coin for the side that a balanced plate slides to.
/// With the tosses in hand, the solver can try every way in which they may fall, and so every seed.
/// </summary>
/// <param name="script">How the first tosses fall; all later ones give 0.</param>
internal sealed class Coins(params int[] script) : Random(0)
{
    public int Tosses { get; private set; }

    public override int Next(int maxValue) => script.ElementAtOrDefault(Tosses++);
}
