namespace Nimbo;

/// <summary>Picks an index with a chance in proportion to its weight.</summary>
public static class WeightedRandom
{
    /// <summary>For each weight, the share of the whole that it and the ones before it make up.</summary>
    public static float[] CalcLookups(float[] weights)
    {
        var (total, sum) = (weights.Sum(), 0f);
        return Array.ConvertAll(weights, weight => (sum += weight) / total);
    }

    /// <summary>The first lookup that reaches the needle, or the last.</summary>
    public static int BinarySearch(float needle, float[] lookups)
    {
        if (lookups.Length < 2)
            return 0;
        var found = Array.BinarySearch(lookups, needle);
        return Math.Min(found < 0 ? ~found : found, lookups.Length - 1);
    }

    /// <summary>-1 when there is nothing to pick.</summary>
    public static int PrecalculatedRandomW(float[] lookups) => lookups.Length == 0 ? -1 : BinarySearch(Chance.Value, lookups);

    public static int RandomW(float[] weights) => PrecalculatedRandomW(CalcLookups(weights));
}
