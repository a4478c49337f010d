namespace Kestrow.Config;

/// <summary>Draws one of several weights, each with a chance in proportion to it.</summary>
internal static class WeightedDraw
{
    /// <returns>The position of the drawn weight; none when all are 0.</returns>
    /// <exception cref="OverflowException">The total does not fit 32 bits.</exception>
    public static int? Position(int[] weights)
    {
        var drawn = Chance.Play.Next(weights.Sum());
        var runningSum = 0;
        for (var position = 0; position < weights.Length; position++)
        {
            runningSum += weights[position];
            if (drawn < runningSum)
                return position;
        }

        return null;
    }
}
