namespace Pelmora.Tools.Bench;

/// <summary>One measured value with the limit that it has to stay below.</summary>
/// <param name="Source">The raw numbers behind the value.</param>
internal sealed record Figure(string What, double Value, double Limit, string Unit, string Source)
{
    public bool Holds => Value < Limit;

    public string Shown => FormattableString.Invariant($"{Value:0.##}{Unit}");

    public string ShownTarget => FormattableString.Invariant($"{Limit}{Unit}");
}
