namespace AethraClash.Game;

/// <summary>Chooses a position with a chance in proportion to its weight.</summary>
public static class WeightedChoice
{
    /// <summary>A random position; the last when no weight is chosen.</summary>
    public static int Draw(ReadOnlySpan<int> weights) => Pick(weights, Rng.Value) ?? weights.Length - 1;

    /// <summary>The position that a value from 0 to 1 falls on; null for exactly 1, or when all weights are 0.</summary>
    public static int? Pick(ReadOnlySpan<int> weights, float value)
    {
        var total = 0;
        foreach (var weight in weights)
            total += weight;

        var rest = value * total;
        for (var i = 0; i < weights.Length; rest -= weights[i++])
        {
            if (rest < weights[i])
                return i;
        }
        return null;
    }
}
