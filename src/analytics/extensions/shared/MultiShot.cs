namespace Kestrow.Analytics.Extensions;

/// <summary>Repeats a report by a fractional rate: 2.5 means twice, and a third time in half of the cases.</summary>
internal static class MultiShot
{
    /// <summary>All shots are fired in one frame, so a mistyped rate must not be followed to its end.</summary>
    private const int MaxShots = 1000;

    public static void Fire(float rate, Action shot)
    {
        for (var fired = 1; fired <= rate && fired <= MaxShots; fired++)
            shot();

        if (rate % 1 > Chance.Decoration.NextSingle())
            shot();
    }
}
